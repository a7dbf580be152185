/*
 * Checks in a real window that quick clicks reach both the interface and the objects of a scene.
 * The test writes the scene to the folder of a virtual display and plays it in a child process,
 * whose frames are slowed until a press and its release fall into one. It then sends pointer
 * commands to the display, and learns of each click from a line that the child logs.
 */
using Kiln.Desktop;

namespace Kiln.Tests;

public class ClickWindowTests
{
    const string Scene = """
        objects:
          - name: Eye
            position: [0, 0, -6]
            components: [SceneCamera, HookCamera]
          - name: Crate
            components:
              - MeshRenderer:
                  mesh: { Primitive: { shape: Box, size: 3 } }
                  material: { color: "#ff0000", unlit: true }
              - BoxCollider: { size: [3, 3, 3] }
              - Trigger as left:
                  igniters: IgniterMouseLeftClick
                  items: [actions: [ActionDebugMessage: left on the crate]]
              - Trigger as middle:
                  igniters: IgniterMouseMiddleClick
                  items: [actions: [ActionDebugMessage: middle on the crate]]
              - Trigger as right:
                  igniters: IgniterMouseRightClick
                  items: [actions: [ActionDebugMessage: right on the crate]]
          - name: Canvas
            components: [Canvas]
            children:
              - name: Button
                rect: [TopLeft, 40, 40, 200, 80]
                components: [Panel: "#00ff00", Button, ClickReporter]
        """;

    /// <summary>Longer than the wait between a press and a release that are sent together.</summary>
    const int SlowFrame = 100;

    [WindowFact]
    public void APressAndAReleaseWithinOneFrameAreAClickOfEveryButton()
    {
        using var display = new VirtualDisplay();
        display.Folder.Write("scene.yaml", Scene);
        using ChildProcess child = ChildProcess.Of(PlaySlowly, [display.Folder.Root], display.Environment);
        display.Focus();
        // Red in the middle of the window shows that the scene is being drawn; input sent earlier
        // could be lost.
        child.WaitUntil(() => display.Pixel(640, 360) is { R: > 0.9f, G: < 0.1f }, "the crate to be drawn");

        // The button covers 40 to 240 across and 40 to 120 down, so this is its centre. The pause
        // of 0.3 s spans about three slow frames, enough for the pointer's new place to be noticed
        // before the press.
        display.Do("mousemove 140 80 sleep 0.3 mousedown 1 mouseup 1");
        child.WaitForLine("clicked the button");
        foreach ((int button, string name) in new[] { (1, "left"), (2, "middle"), (3, "right") })
        {
            // The middle of the window lies on the crate and clear of the button, so only the
            // triggers can answer.
            display.Do($"mousemove 640 360 sleep 0.3 mousedown {button} mouseup {button}");
            child.WaitForLine($"{name} on the crate");
        }
    }

    /// <summary>Plays frames far apart, so that a press and a release that come together fall into one.</summary>
    static void PlaySlowly(string[] folders)
    {
        using var host = new DesktopHost(new WorldSettings { Folders = [.. folders, ContentFolders.Game] });
        host.World.Start("scene");
        while (!host.IsClosing)
        {
            host.Frame();
            Thread.Sleep(SlowFrame);
        }
    }

    /// <summary>
    /// Stands beside the Button in the scene and turns its click into the line that the test waits
    /// for.
    /// </summary>
    sealed class ClickReporter : Component
    {
        protected override void WhenCreated() =>
            Require<Button>().onClick.Raised += () => Log.Info("clicked the button");
    }
}
