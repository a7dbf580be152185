/*
 * Checks that the desktop host runs a scene as the headless world does, passes on keys, quits in
 * order and reports a missing display or OpenGL version. Probe components record what happens to
 * their objects, and Probe.Take returns that record as one line. The windowed scene plays in a
 * child process, which therefore has a record of its own and prints it for the test to compare.
 */
using Kiln.Desktop;

namespace Kiln.Tests;

public class HostTests
{
    const string Scene = """
        objects:
          - { name: a, components: [Probe, Wanderer] }
          - { name: b, components: [Probe] }
        """;

    [WindowFact]
    public void ASceneRunsTheSameInAWindowAsHeadless()
    {
        using var display = new VirtualDisplay();
        display.Folder.Write("scene.yaml", Scene);
        using ChildProcess child = ChildProcess.Of(PlayThirtyFrames, [display.Folder.Root], display.Environment);
        using TestWorld world = new TestWorld().With("scene", Scene).Start("scene");
        world.Step(30);
        // The record holds positions drawn from the Dice and scaled by the frame time, so it
        // matches only if both runs get the same random numbers and the same 30 steps.
        Assert.Equal(Probe.Take(), child.WaitForLine("a.created"));
    }

    [WindowFact]
    public void KeysArriveAndSigtermQuitsInGoodOrder()
    {
        using var display = new VirtualDisplay();
        display.Folder.Write("scene.yaml", Scene);
        using ChildProcess child = ChildProcess.Of(PlayUntilClosed, [display.Folder.Root], display.Environment);
        display.Focus();
        display.Do("key Escape");
        // This line proves that frames are running and the key has arrived before the process is
        // told to end.
        child.WaitForLine("escape pressed");
        Assert.Equal(0, child.Terminate());
        // Every object hears of the quitting before the first is taken down; then each is disabled
        // and destroyed in turn.
        Assert.EndsWith(
            "a.quitting b.quitting a.disabled a.destroyed b.disabled b.destroyed", child.WaitForLine("a.created"));
    }

    [WindowFact]
    public void WithoutADisplayOrOpenGl33TheGameSaysSoInOneLine()
    {
        using var display = new VirtualDisplay();
        // The first case takes the display away, the second offers an OpenGL older than 3.3.
        // Wayland is withheld in both, or a window might open there instead.
        foreach ((string name, string? value) in new[] { ("DISPLAY", null), ("MESA_GL_VERSION_OVERRIDE", "2.1") })
        {
            using ChildProcess game = ChildProcess.OfAssembly(
                "Corvane", [], new(display.Environment) { [name] = value, ["WAYLAND_DISPLAY"] = null });
            Assert.Equal(1, game.WaitForExit());
            // Single also rules out a stack trace after the message.
            Assert.StartsWith("Cannot open a window", Assert.Single(game.Lines));
        }
    }

    static void PlayThirtyFrames(string[] folders)
    {
        using var host = new DesktopHost(new WorldSettings { Folders = [.. folders, ContentFolders.Game] });
        host.World.Start("scene");
        for (int frame = 0; frame < 30; frame++) host.Frame(1 / 60.0);
        Console.WriteLine(Probe.Take());
    }

    /// <summary>
    /// The record is printed only when Play returns, so an abrupt end would leave the test without
    /// its line.
    /// </summary>
    static void PlayUntilClosed(string[] folders)
    {
        DesktopHost.Play("scene", new WorldSettings { Folders = [.. folders, ContentFolders.Game] });
        Console.WriteLine(Probe.Take());
    }

    /// <summary>
    /// Makes the record depend on random numbers and frame time, and answers the Escape key in the
    /// log.
    /// </summary>
    sealed class Wanderer : Component
    {
        protected override void EveryFrame()
        {
            Transform.Position += Dice.OnSphere * Clock.Delta;
            Require<Probe>().Note($"{Transform.Position.X}");
            if (Input.WasPressed(Key.Escape)) Log.Info("escape pressed");
        }
    }
}
