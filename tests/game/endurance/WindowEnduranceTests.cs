/*
 * Plays the desktop game in a child process on a virtual display and judges it by the lines it
 * prints. Each test passes one of the static methods below to ChildProcess.Of, and that method
 * starts the game through StartGame and reports its progress on the console. The wording printed
 * there and the wording awaited in the test must change together.
 */
using Kiln.Desktop;
using Kiln.Tools;

namespace Kiln.Tests;

public class WindowEnduranceTests
{
    [WindowFact]
    public void AFightGoesOnInASliverOfAWindowAndInAHiddenOneInTurkish()
    {
        using var display = new VirtualDisplay(640, 360);
        display.Environment["LC_ALL"] = "tr_TR.UTF-8";
        using ChildProcess game = ChildProcess.Of(FightUntilClosed, [], display.Environment);
        string window = display.Focus();
        // The last size is an ordinary one, because the pixel read further down needs a picture of
        // 480x270.
        foreach ((int width, int height) in new[] { (640, 1), (1, 360), (1, 1), (480, 270) })
        {
            display.Do($"windowsize {window} {width} {height}");
            game.WaitForLine($"tr-TR: drawn at {width}x{height}");
        }

        display.Do($"windowunmap --sync {window}");
        // Counted only after --sync has seen the window go, so the further lines come from frames
        // drawn while it is hidden.
        int frames = game.Lines.Length;
        game.WaitUntil(() => game.Lines.Length > frames + 3, "frames in a hidden window");
        display.Do($"windowmap --sync {window} windowmove {window} 0 0");
        // The window now sits at 0, 0, so this point of the display is also the window's: halfway
        // across and high up.
        game.WaitUntil(() => display.Pixel(240, 60).B > 0.05f, "the sky");

        Assert.Equal(0, game.Terminate());
        Assert.DoesNotContain(game.Lines, line => line.StartsWith("error"));
    }

    [WindowFact]
    public void StageAfterStageLeavesNothingOnTheGraphicsCard()
    {
        using var display = new VirtualDisplay();
        using ChildProcess game = ChildProcess.Of(DrawTwoRounds, [], display.Environment);
        Assert.True(game.WaitForLine("grown") == "grown: []", game.Lines[^1]);
        Assert.DoesNotContain(game.Lines, line => line.StartsWith("error"));
    }

    static DesktopHost StartGame(int width, int height)
    {
        var host = new DesktopHost(new WorldSettings { Log = Trouble.Print }, width, height);
        host.World.Start("game");
        while (Views.Front == null) host.World.Step(0.02);
        Autoplayer.Own("tank");
        Autoplayer.Own("gun-missile");
        return host;
    }

    static void FightUntilClosed(string[] arguments)
    {
        using DesktopHost host = StartGame(320, 180);
        Corvane.Instance.StartGame_Clicked();
        host.World.Feed.Press(Key.MouseLeft);
        while (!host.IsClosing)
        {
            // The line is printed after the frame returns, which lets the test count lines as
            // finished frames.
            host.Frame(0.02);
            Console.WriteLine($"{Device.Language}: drawn at {Screen.Width}x{Screen.Height}");
        }
    }

    static void DrawTwoRounds(string[] arguments)
    {
        using DesktopHost host = StartGame(160, 90);
        // The first round is the baseline: what is loaded once and kept appears in both counts, so
        // only what an equal second round adds is growth.
        Dictionary<string, long> first = DrawRound(host);
        Console.WriteLine($"grown: [{string.Join("; ", Census.Growth(first, DrawRound(host)))}]");
    }

    static Dictionary<string, long> DrawRound(DesktopHost host)
    {
        for (int stage = 1; stage <= Soak.Length(3, 20); stage++)
        {
            // Seeding by stage number gives both rounds the same dice, without which their counts
            // could not be compared.
            Dice.Seed(stage);
            Autoplayer.Own(stage % 2 == 0 ? "frigate" : "tank");
            SetResolutionAndFPS.Instance.HighQualityGraphic = stage % 3 != 0;
            Corvane.Instance.CurrentStage = stage;
            Corvane.Instance.StartGame_Clicked();
            var gunner = new Gunner(host.World.Feed);
            // At most 900 steps of 0.02, or 18 seconds of game time, of which only every hundredth
            // is drawn.
            for (int frame = 0; frame < 900 && !Stage.Instance.isGameOver; frame++)
            {
                gunner.Act();
                if (frame % 100 == 0) host.Frame(0.02);
                else host.World.Step(0.02);
            }
            gunner.StandDown();
            Corvane.Instance.ToMain();
        }
        Stage.Instance.SceneObject.DestroyImmediate();
        // Thirty seconds of game time let delayed removals run out before the count; otherwise
        // they would pass for growth.
        for (int frame = 0; frame < 1500; frame++) host.World.Step(0.02);
        host.Frame(0.02);
        return Census.Take(host);
    }
}
