/*
 * Checks that clicks follow the interface when the window changes size. The scene has a button in
 * each of two opposite corners, and a child process plays it while the test resizes the window,
 * looks at pixels and clicks. Each button logs its own name, which tells the test where a click
 * landed.
 */
using Kiln.Desktop;

namespace Kiln.Tests;

public class InterfaceWindowTests
{
    const string Scene = """
        objects:
          - name: Canvas
            components: [Canvas]
            children:
              - { name: Near, rect: [TopLeft, 40, 40, 200, 80], components: [Panel: "#00ff00", Button, Reporter] }
              - { name: Far, rect: [BottomRight, 40, 40, 200, 80], components: [Panel: "#ff0000", Button, Reporter] }
        """;

    [WindowFact]
    public void AClickLandsOnTheButtonThatIsDrawnUnderItAfterAResize()
    {
        using var display = new VirtualDisplay();
        display.Folder.Write("scene.yaml", Scene);
        using ChildProcess child = ChildProcess.Of(Play, [display.Folder.Root], display.Environment);
        string window = display.Focus();
        display.Do($"windowmove {window} 0 0 windowsize {window} 900 360");

        // At half the scale the far button covers 780 to 880 across, and 300 to 340 down.
        child.WaitUntil(() => display.Pixel(790, 305) is { R: > 0.9f, G: < 0.1f }, "the button to move");
        Assert.True(display.Pixel(25, 25) is { R: < 0.1f, G: > 0.9f });
        // Near now covers 20 to 120 across and 20 to 60 down, so this misses it, but would hit its
        // old area of 40 to 240 by 40 to 120.
        display.Click(130, 70);
        display.Click(790, 305);
        // Far was clicked last, so once its line is here, a wrong click on Near would have been
        // logged too.
        child.WaitForLine("clicked Far");
        Assert.DoesNotContain(child.Lines, line => line.Contains("clicked Near"));
    }

    static void Play(string[] folders) =>
        DesktopHost.Play("scene", new WorldSettings { Folders = [.. folders, ContentFolders.Game] });

    sealed class Reporter : Component
    {
        protected override void WhenCreated() => Require<Button>().onClick.Raised += () => Log.Info($"clicked {Name}");
    }
}
