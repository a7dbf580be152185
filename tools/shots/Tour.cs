using Kiln.Desktop;
using Kiln.Inventory;
using Kiln.Localization;
using Kiln.Variables;

namespace Kiln.Tools;

/// <summary>Plays a new game from view to view and from fight to fight. It draws only what it keeps.</summary>
sealed class Tour(DesktopHost host, string folder)
{
    const double Frame = 1 / 60.0;

    /// <summary>Seconds for a view to come in.</summary>
    const double Settling = 0.6;

    const double LongestFight = 120;

    static (string Name, string Vehicle, string Weapon, int Stage)[] Fights =>
    [
        ("land-day", "tank", "twin-cannon", 2),
        ("land-night", "armoured-car", "gun-missile", 4),
        ("sea-day", "patrol-boat", "heavy-gun", 3),
        ("sea-dusk", "frigate", "rotary-gun", 7),
        ("sea-night", "frigate", "quad-gun", 4),
    ];

    public void ShowViews(Language language)
    {
        host.World.Start("game");
        LocalizationManager.Instance.ChangeLanguage(language);
        VariablesManager.SetGlobal(nameof(Language), $"{language}");
        Shoot("first-weapon");
        Tap(Key.Enter);
        Shoot("main", after: 6);
        ShowMenus();
        ShowAWin();
        ShowABossAndALoss();
    }

    public void ShowFights()
    {
        foreach (bool high in new[] { true, false })
        {
            SetResolutionAndFPS.Instance.HighQualityGraphic = high;
            foreach ((string name, string vehicle, string weapon, int stage) in Fights)
            {
                Autoplayer.Own(vehicle);
                Autoplayer.Own(weapon);
                ShowFight($"{name}-{(high ? "high" : "low")}", stage);
            }
        }
    }

    /// <summary>Firing at an aircraft that is near enough to be seen well.</summary>
    static bool IsHeated(float metres) => Player.instance._inputFiring && Stage.Instance.airUnits.Exists(aircraft =>
        aircraft.isAlive && SceneCamera.Main!.Transform.ToLocalPoint(aircraft.Transform.Position) is var seen
        && seen.Length() < metres && Vector3.Angle(seen, Vector3.Forward) < 8);

    static void Press(string button) => Scenes.FindNamed(button)!.Require<Button>().Submit();

    static void GoTo(int stage)
    {
        VariablesManager.SetGlobal(nameof(Corvane.CurrentStage), stage);
        Corvane.Instance.RenewVehicle();
        Corvane.Instance.ToMain();
    }

    void ShowMenus()
    {
        InventoryManager.Instance.AddCurrency(900);
        Views.Send("shop");
        Play(Settling);
        Scenes.FindComponent<Shop>()!.shopItems[2].OnClick();
        Shoot("shop");
        foreach (string view in new[] { "bosses", "settings", "credits" })
        {
            Views.Send(view);
            Shoot(view);
        }
        Views.Send("main");
    }

    void ShowAWin()
    {
        Corvane.Instance.StartGame_Clicked();
        Shoot("hud");
        Tap(Key.Escape);
        Shoot("pause");
        Tap(Key.Escape);
        Fight(until: () => Player.instance.currentUnit!.killCount > 0);
        Shoot("kill", after: 0.3);
        Fight(until: () => false);
        Finish();
        Shoot("result");
        Press("Multiply");
        Shoot("advert", after: 2);
        Play(4);
        GoTo(2);
        Corvane.Instance.PopupRewardItem();
        Shoot("reward");
        Tap(Key.Escape);
    }

    void ShowABossAndALoss()
    {
        GoTo(Corvane.BossLevelPeriod);
        Shoot("main-boss", after: 4);
        Corvane.Instance.StartGame_Clicked();
        Fight(until: () => IsHeated(300));
        Shoot("boss", after: 0);
        Finish();
        Shoot("loss");
    }

    void ShowFight(string name, int stage)
    {
        GoTo(stage);
        Shoot($"{name}-main", after: 5);

        Corvane.Instance.StartGame_Clicked();
        Fight(until: () => IsHeated(550));
        Tap(Key.MouseRight);
        Fight(until: () => false, seconds: 0.8);
        Shoot($"{name}-sniping", after: 0);
        Tap(Key.MouseRight);
        Fight(until: () => IsHeated(260));
        Shoot(name, after: 0);
        Tap(Key.E);
        Shoot($"{name}-locked", after: 0.3);
        Player.instance.OnGameOver();
        host.World.Feed.Release(Key.MouseLeft);
    }

    /// <summary>Gives up a fight that is not over yet, and waits for its result.</summary>
    void Finish()
    {
        host.World.Feed.Release(Key.MouseLeft);
        if (!Stage.Instance.isGameOver) Player.instance.currentUnit!.CurrentHp = 0;
        while (Corvane.Instance.GameState == GameState.Stage) host.World.Step(Frame);
    }

    /// <summary>Leaves the trigger as it is, so that a picture can catch the guns firing.</summary>
    void Fight(Func<bool> until, double seconds = LongestFight)
    {
        var gunner = new Gunner(host.World.Feed);
        for (double end = Clock.Wall + seconds; Clock.Wall < end && !Stage.Instance.isGameOver && !until();)
        {
            gunner.Act();
            host.World.Step(Frame);
        }
    }

    void Tap(Key key)
    {
        host.World.Feed.Press(key);
        host.World.Step(Frame);
        host.World.Feed.Release(key);
        host.World.Step(Frame);
    }

    void Play(double seconds)
    {
        for (double end = Clock.Wall + seconds; Clock.Wall < end;) host.World.Step(Frame);
    }

    void Shoot(string name, double after = Settling)
    {
        Play(after);
        string file = Path.Combine(folder, name + ".png");
        host.Photograph().Save(file);
        Console.WriteLine(file);
    }
}
