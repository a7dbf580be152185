/*
 * Drives a running game through its screens and fights, and saves a picture at chosen moments.
 * ShowViews starts the game and must be called before ShowFights and ShowPoster, which set the
 * stage and equipment they need in that same game. The driver advances time and feeds input,
 * Gunner plays the fights until a condition holds, and Shoot waits, photographs and prints the
 * path. The burst is asked through IsHeated while a fight runs, so that pictures show steady fire.
 */
using Kiln.Desktop;
using Kiln.Inventory;
using Kiln.Localization;
using Kiln.Variables;

namespace Kiln.Tools;

/// <summary>Plays a new game from view to view and from fight to fight. It draws only what it keeps.</summary>
sealed class Tour(DesktopHost host, string folder)
{
    /// <summary>Seconds for a view to come in.</summary>
    const double Settling = 0.6;

    /// <summary>
    /// Seconds, given afresh to each call of Gunner.Fight, so a fight with several waits can last
    /// longer in all.
    /// </summary>
    const double LongestFight = 120;

    readonly WorldDriver driver = new(host.World);
    readonly Burst burst = new();

    /// <summary>
    /// The name begins the file names; the vehicle and weapon are handed to Autoplayer.Own before
    /// the fight.
    /// </summary>
    static (string Name, string Vehicle, string Weapon, int Stage)[] Fights =>
    [
        ("land-day", "tank", "twin-cannon", 2),
        ("land-night", "armoured-car", "gun-missile", 4),
        ("sea-day", "patrol-boat", "heavy-gun", 3),
        ("sea-dusk", "frigate", "rotary-gun", 7),
        ("sea-night", "frigate", "quad-gun", 4),
    ];

    /// <summary>The stages at dusk, several times over: no two fights are alike.</summary>
    static IEnumerable<int> PosterStages => Enumerable.Repeat<int[]>([1, 7, 13], 12).SelectMany(stages => stages);

    public void ShowViews(Language language)
    {
        host.World.Start("game");
        // After the save has been read, which would put the language back.
        driver.Run(Settling);
        LocalizationManager.Instance.ChangeLanguage(language);
        VariablesManager.SetGlobal(nameof(Language), $"{language}");
        Shoot("first-weapon");
        // Leaves the first weapon's view; the longer wait after it lets the main screen come in.
        driver.Tap(Key.Enter);
        Shoot("main", after: 6);
        ShowMenus();
        ShowAWin();
        ShowABossAndALoss();
    }

    public void ShowFights()
    {
        // Five fights in two qualities, with four pictures each, make 40 files; the suffix keeps
        // the qualities apart.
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

    public void ShowPoster()
    {
        SetResolutionAndFPS.Instance.HighQualityGraphic = true;
        Autoplayer.Own("frigate");
        Autoplayer.Own("rotary-gun");
        string file = Path.Combine(folder, "poster.png");
        var poster = new Poster(host, file);
        foreach (int stage in PosterStages)
        {
            GoTo(stage);
            Corvane.Instance.StartGame_Clicked();
            // The condition serves as a hook that lets the poster look at each moment. It returns
            // false, so that the fight is not stopped at the first good picture.
            Gunner.Fight(driver, LongestFight, until: () =>
            {
                poster.Consider();
                return false;
            });
            Finish();
        }
        Console.WriteLine(file);
    }

    /// <summary>Well into a burst at an aircraft that is near enough to be seen well. Ask in every frame.</summary>
    bool IsHeated(float metres) => burst.IsFull() && Stage.Instance.airUnits
        .Where(aircraft => aircraft.isAlive)
        .Select(aircraft => SceneCamera.Main!.Transform.ToLocalPoint(aircraft.Transform.Position))
        .Any(seen => seen.Length() < metres && Vector3.Angle(seen, Vector3.Forward) < 8);

    /// <summary>
    /// Submits the button directly, without moving the pointer. A name that is not in the scene
    /// throws.
    /// </summary>
    static void Press(string button) => Scenes.FindNamed(button)!.Require<Button>().Submit();

    /// <summary>
    /// The stage is set first, so that the vehicle and the main screen are renewed with it already
    /// in place.
    /// </summary>
    static void GoTo(int stage)
    {
        VariablesManager.SetGlobal(nameof(Corvane.CurrentStage), stage);
        Corvane.Instance.RenewVehicle();
        Corvane.Instance.ToMain();
    }

    void ShowMenus()
    {
        // Gives the player money before the shop opens, so that it is pictured with some to spend.
        InventoryManager.Instance.AddCurrency(900);
        Views.Send("shop");
        driver.Run(Settling);
        // Clicked as a player would, so that the keyboard's ring follows the card chosen.
        driver.Click(Scenes.FindComponent<Shop>()!.shopItems[2].SceneObject.Require<Box>().ScreenCentre);
        Shoot("shop");
        foreach (string view in new[] { "bosses", "settings", "credits" })
        {
            Views.Send(view);
            Shoot(view);
        }
        // The fight that follows is started from the main screen.
        Views.Send("main");
    }

    void ShowAWin()
    {
        Corvane.Instance.StartGame_Clicked();
        Shoot("hud");
        driver.Tap(Key.Escape);
        Shoot("pause");
        driver.Tap(Key.Escape);
        // Stops at the first kill for a picture; the next call plays the same fight on without a
        // condition.
        Gunner.Fight(driver, LongestFight, until: () => Player.instance.currentUnit!.killCount > 0);
        Shoot("kill", after: 0.3);
        Gunner.Fight(driver, LongestFight);
        // Does nothing to a fight already won, but ends one that ran out of time, so that a result
        // always follows.
        Finish();
        Shoot("result");
        Press("Multiply");
        Shoot("advert", after: 2);
        // With the 2 seconds before the picture, this leaves the advert 6 seconds before the tour
        // moves on.
        driver.Run(4);
        GoTo(2);
        Corvane.Instance.PopupRewardItem();
        Shoot("reward");
        driver.Tap(Key.Escape);
    }

    void ShowABossAndALoss()
    {
        GoTo(Corvane.BossLevelPeriod);
        Shoot("main-boss", after: 4);
        Corvane.Instance.StartGame_Clicked();
        Gunner.Fight(driver, LongestFight, until: () => IsHeated(300));
        Shoot("boss", after: 0);
        // Here the fight is normally still going, so this brings about the loss that is pictured
        // next.
        Finish();
        Shoot("loss");
    }

    /// <summary>
    /// Takes four pictures of one fight: the main screen, sniping, the plain view and a locked
    /// target. The second tap of the right button undoes the first, so that the later pictures are
    /// not taken while sniping. Nearness is 550 metres for the sniping picture, and 260 without it.
    /// </summary>
    void ShowFight(string name, int stage)
    {
        GoTo(stage);
        Shoot($"{name}-main", after: 5);

        Corvane.Instance.StartGame_Clicked();
        Gunner.Fight(driver, LongestFight, until: () => IsHeated(550));
        driver.Tap(Key.MouseRight);
        Gunner.Fight(driver, seconds: 0.8);
        // No wait, as the moment that the gunner reached would pass.
        Shoot($"{name}-sniping", after: 0);
        driver.Tap(Key.MouseRight);
        Gunner.Fight(driver, LongestFight, until: () => IsHeated(260));
        Shoot(name, after: 0);
        driver.Tap(Key.E);
        Shoot($"{name}-locked", after: 0.3);
        // Ends the fight at once, without waiting for a result as Finish does, since none is
        // pictured here.
        Player.instance.OnGameOver();
        // The gunner may have left the trigger held, and it must not carry over into the next
        // screen.
        driver.Feed.Release(Key.MouseLeft);
    }

    /// <summary>Gives up a fight that is not over yet, and waits for its result.</summary>
    void Finish()
    {
        driver.Feed.Release(Key.MouseLeft);
        // Losing all health ends the fight; the loop then steps the game until it has left the
        // stage by itself.
        if (!Stage.Instance.isGameOver) Player.instance.currentUnit!.CurrentHp = 0;
        while (Corvane.Instance.GameState == GameState.Stage) driver.Step();
    }

    /// <summary>
    /// Runs the game for the given seconds before the picture; with 0 it keeps the very moment at
    /// which the caller stopped.
    /// </summary>
    void Shoot(string name, double after = Settling)
    {
        driver.Run(after);
        string file = Path.Combine(folder, name + ".png");
        host.Photograph().Save(file);
        Console.WriteLine(file);
    }
}
