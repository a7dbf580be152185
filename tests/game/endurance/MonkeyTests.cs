/*
 * Lets a Monkey loose on the game and checks after each deed that the game is in order. The time
 * is split into runs, each with a new world on the same save folder, so the coins of one run must
 * be there in the next. PlayOneRun asks Fault after each deed and DeadEnd about once in sixty, and
 * a returned text fails the test together with the monkey's diary.
 */
using Xunit.Abstractions;
using static Kiln.Tests.GameDriver;

namespace Kiln.Tests;

public class MonkeyTests(ITestOutputHelper output)
{
    readonly SortedDictionary<string, int> visits = [];

    [Theory]
    [InlineData(false, "de-DE")]
    [InlineData(true, "tr-TR")]
    public void RandomInputLeadsToNoErrorAndNoDeadEnd(bool touch, string region)
    {
        // A German region writes 0.5 as "0,5" and a Turkish one upper-cases i to a dotted İ, so
        // code that leans on the culture gives itself away.
        using var culture = new InCulture(region);
        using var saves = new TempFolder();
        var random = new Random(Soak.Seed);
        int currency = 0;
        // A run lasts 300 seconds at most and may end early on a quit, and only the time it used
        // is taken off.
        for (double left = Soak.Length(240, 3600); left > 0;)
        {
            using TestWorld world = Launch(saves, touch);
            Assert.Equal(currency, Currency);
            left -= PlayOneRun(world, random, Math.Min(left, 300));
            // Has to come before the world closes, or the next run would not find these coins.
            Corvane.Instance.Save();
            currency = Currency;
        }
        output.WriteLine($"Deeds in each view: {string.Join(", ", visits)}");
    }

    /// <returns>The seconds until the monkey quit the program, or its time was up.</returns>
    double PlayOneRun(TestWorld world, Random random, double seconds)
    {
        var monkey = new Monkey(world, random);
        // After a wish to quit, the monkey goes on for some fifty deeds on average. The clock is
        // compared with this run's seconds alone, so it has to start from zero in each world.
        while (Clock.Wall < seconds && !(Device.WantsToQuit && random.Next(50) == 0))
        {
            monkey.Act();
            string view = FrontView ?? "none";
            visits[view] = visits.GetValueOrDefault(view) + 1;
            // DeadEnd plays the game itself and leaves it in a stage, so it is asked only when
            // there is no fault to report.
            string? fault = Fault(world) ?? (random.Next(60) == 0 ? DeadEnd(world, monkey) : null);
            Assert.True(fault == null, $"{fault}, on {FrontView} after:\n{monkey.Diary}");
        }
        return Clock.Wall;
    }

    /// <summary>
    /// Gives the first fault that applies, with logged trouble ahead of its symptoms. Time must
    /// stand still exactly while a PauseUI exists. Adding the forward vector to the position lets a
    /// broken rotation show as well as a broken place.
    /// </summary>
    static string? Fault(TestWorld world)
    {
        bool isPaused = Scenes.FindComponent<PauseUI>() != null;
        Vector3 eye = SceneCamera.Main!.Transform.Position + SceneCamera.Main.Transform.Forward;
        return world.Entries.FirstOrDefault(entry => entry.Level != LogLevel.Information) is { } entry ? $"{entry}"
            : Currency < 0 ? "The currency is negative"
            : FrontView == null ? "No view is shown"
            : Clock.Scale != (isPaused ? 0 : 1) ? $"Time runs at {Clock.Scale}"
            : !float.IsFinite(eye.Length()) ? "The camera is nowhere"
            : null;
    }

    /// <summary>Backs out to the main screen as a player would, and starts a stage.</summary>
    static string? DeadEnd(TestWorld world, Monkey monkey)
    {
        // Held keys and a window of no size would spoil the clicks below, so both are put right
        // first.
        monkey.LetGo();
        Screen.Resize(1280, 720);
        for (int tries = 0; FrontView != "Main"; tries++)
        {
            if (tries == 30) return "The main screen cannot be reached";
            string? before = FrontView;
            world.Run(0.5);
            // A view that is still changing by itself is left alone, though this uses up one of
            // the 30 tries.
            if (FrontView != before) continue;
            if (FrontView != "Hud" && Cursor.Lock != CursorLock.None) return "The cursor is locked in a menu";
            if (FrontView == "Pause") world.ClickOn("Pause/Menu/GiveUp");
            else if (FrontView == "FirstWeapon") world.ClickOn("Choices/QuadGun");
            else if (FrontView != "Hud" || Vehicle.CurrentHp > 0) world.Press(Key.Escape);
        }
        if (Sound.Paused) return "The sound is still paused";
        world.ClickOn("Main/Menu/Play");
        world.Run(0.5);
        bool canFight = Clock.Scale == 1 && Vehicle.CIWS.Exists() && Vehicle.CurrentHp > 0;
        return FrontView == "Hud" && canFight ? null : "No stage starts";
    }
}
