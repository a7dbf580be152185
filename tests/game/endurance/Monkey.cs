/*
 * Drives a TestWorld with random input. Act draws one deed by weight, notes it in the diary, does
 * it and steps the world; the caller repeats this and puts Diary into the message when something
 * fails. The deeds draw on the generator that was handed in, so the same seed on the same game
 * gives the same session. Keys may stay down between deeds until LetGo releases them.
 */
using Kiln.Localization;
using Kiln.Tools;

namespace Kiln.Tests;

/// <summary>Works the mouse, the keyboard and the window at random, and at any speed.</summary>
sealed class Monkey(TestWorld world, Random random)
{
    static readonly Key[] AllKeys = Enum.GetValues<Key>();

    /// <summary>
    /// Repeats raise the odds: Enter is 3 of the 21 entries, so it comes up one time in seven.
    /// </summary>
    static readonly Key[] UsefulKeys =
    [
        Key.Enter, Key.Enter, Key.Enter, Key.Escape, Key.Escape, Key.Space, Key.Tab, Key.MouseLeft, Key.MouseRight,
        Key.Up, Key.Down, Key.Left, Key.Right, Key.E, Key.O, Key.P,
        Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5,
    ];

    /// <summary>
    /// The common size fills two of the eight places. The rest include slivers and a window without
    /// any area.
    /// </summary>
    static readonly (int Width, int Height)[] Windows =
        [(1280, 720), (1280, 720), (960, 540), (3440, 1440), (700, 1200), (1280, 2), (3, 720), (0, 0)];

    readonly Queue<string> diary = [];

    /// <summary>Its latest doings, for the message of a failure.</summary>
    public string Diary => string.Join('\n', diary);

    /// <summary>In the window, or a little outside it.</summary>
    Vector2 AnyPoint => Screen.Size * new Vector2(random.Next(-50, 1050), random.Next(-50, 1050)) / 1000;

    /// <summary>
    /// A view without controls gets a point anywhere instead.
    /// </summary>
    Vector2 AnyControl => Interface.Controls.Count > 0 ? random.Pick(Interface.Controls).Box.ScreenCentre : AnyPoint;

    public void Act()
    {
        // The bounds must rise, and a deed's weight is the distance from the bound above it: Fight
        // takes 86 to 92, which is 7 in 100.
        Action deed = random.Next(100) switch
        {
            < 30 => ClickAControl,
            < 55 => TapAKey,
            < 62 => Mash,
            < 67 => ClickAnywhere,
            < 72 => Drag,
            < 76 => HoldAKey,
            < 80 => LetGo,
            < 86 => Wait,
            < 93 => Fight,
            < 95 => Resize,
            < 96 => Stall,
            < 98 => ChangeQuality,
            _ => ChangeLanguage,
        };
        // Noted before the deed is done, so a deed that throws is the last line, with the view and
        // focus that it met.
        diary.Enqueue($"{Clock.Wall:F2} {deed.Method.Name} on {GameDriver.FrontView}, focus {Focus.Current?.Name}");
        if (diary.Count > 20) diary.Dequeue();
        deed();
        // Often no step follows, so the next deed can fall on a game that has not yet answered
        // this one.
        world.Step(random.Next(3) == 0 ? 0 : random.Next(20));
    }

    public void LetGo()
    {
        foreach (Key key in AllKeys.Where(Input.IsHeld)) world.Feed.Release(key);
        world.Step();
    }

    void ClickAControl() => world.Click(AnyControl);

    void TapAKey() => world.Tap(random.Pick(random.Next(8) == 0 ? AllKeys : UsefulKeys));

    /// <summary>Several presses in one frame, or in frames on end, before a view can come or go.</summary>
    void Mash()
    {
        world.Feed.MoveTo(AnyControl);
        for (int presses = random.Next(2, 9); presses > 0; presses--)
        {
            Key key = random.Pick([Key.Enter, Key.Escape, Key.MouseLeft, random.Pick(UsefulKeys)]);
            world.Feed.Press(key);
            world.Feed.Release(key);
            // Steps zero or one at a time, so several presses can land together.
            world.Step(random.Next(2));
        }
    }

    void ClickAnywhere() => world.Click(AnyPoint, random.Pick([Key.MouseLeft, Key.MouseRight, Key.MouseMiddle]));

    void Drag()
    {
        world.Feed.Wheel = random.Next(-5, 6);
        world.Drag(AnyControl, AnyPoint);
    }

    /// <summary>
    /// Leaves the key down, so the deeds that follow happen with it held.
    /// </summary>
    void HoldAKey() => world.Feed.Press(random.Pick(UsefulKeys));

    void Wait() => world.Run(random.NextDouble() * 7);

    void Fight()
    {
        var gunner = new Gunner(world.Feed);
        // Ends at once when no fight is in front, and otherwise when the Hud goes or after at most
        // 25 seconds.
        world.RunUntil(() =>
        {
            if (GameDriver.FrontView != "Hud") return true;
            gunner.Act();
            return false;
        }, random.NextDouble() * 25);
    }

    void Resize()
    {
        (int width, int height) = random.Pick(Windows);
        Screen.Resize(width, height);
    }

    /// <summary>
    /// Steps the world itself once, by no time at all, by 0.3 or by 20, as after a long freeze.
    /// </summary>
    void Stall() => world.World.Step(random.Pick([0, 0.3, 20]));

    void ChangeQuality() => SetResolutionAndFPS.Instance.HighQualityGraphic ^= true;

    void ChangeLanguage() =>
        LocalizationManager.Instance.ChangeLanguage(random.Pick([Language.English, Language.German]));
}
