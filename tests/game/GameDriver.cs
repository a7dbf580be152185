using System.Globalization;
using Kiln.Inventory;
using Kiln.Tools;

namespace Kiln.Tests;

/// <summary>Plays the real game, headless, through its own views.</summary>
public static class GameDriver
{
    public static int Currency => InventoryManager.Instance.GetCurrency();

    public static string? FrontView => Views.Front?.Name;

    public static GroundUnit Vehicle => (GroundUnit)Player.instance.currentUnit!;

    public static string WeaponName => Vehicle.CIWS!.Require<Turret>().turretName;

    /// <summary>Starts the program, as far as its first view.</summary>
    public static TestWorld Launch(TempFolder? saves = null, bool touch = false)
    {
        TestWorld world =
            new TestWorld(new WorldSettings { PreferenceFile = saves?["save"], Touch = touch }).Start("game");
        Device.Language = CultureInfo.InvariantCulture;
        world.Run(0.3);
        return world;
    }

    /// <summary>A new game on its main screen, with the first of the first weapons.</summary>
    public static TestWorld NewGame(TempFolder? saves = null, int currency = 0)
    {
        TestWorld world = Launch(saves);
        world.Press(Key.Enter);
        InventoryManager.Instance.AddCurrency(currency);
        return world;
    }

    public static Item ItemNamed(string name) => Content.Load<Item>($"items/{name}");

    public static bool Owns(string item) => InventoryWrapper.hasItem(ItemNamed(item));

    extension(TestWorld world)
    {
        /// <summary>Taps keys one after another, each with time for a view to come or go.</summary>
        public void Press(params Key[] keys)
        {
            foreach (Key key in keys)
            {
                world.Tap(key);
                world.Run(0.25);
            }
        }

        public void PickInShop(string item)
        {
            world.Step(2);
            world.ClickOn(world.Find<Shop>("Views/Shop").shopItems.Single(entry => entry.Item == ItemNamed(item)));
        }

        /// <summary>Fights by mouse until the result is shown, in a vehicle that cannot lose.</summary>
        public void Win()
        {
            world.Step(2);
            Vehicle.CurrentHp = Vehicle.MaxHp = 100_000;
            Gunner.Fight(world, Autoplayer.TimeLimit);
            Assert.True(Stage.Instance.isGameOver);
            world.Feed.Release(Key.MouseLeft);
            world.AwaitView("Result");
            world.Shown("Views/Win");
        }

        public void GiveUp()
        {
            world.Press(Key.Escape, Key.Down, Key.Enter);
            world.AwaitView("Result");
            world.Shown("Views/Loss");
        }

        public void WatchAdvert()
        {
            world.AwaitView("Advert");
            world.Run(5.5);
        }

        public void AwaitView(string name)
        {
            Assert.True(world.RunUntil(() => FrontView == name, seconds: 6), $"{FrontView} is shown, not {name}");
            world.Run(0.4);
        }
    }
}
