/*
 * Draws a single letter A in a child process and searches its pixels for stray marks. The child
 * gathers every lit pixel, takes the box around them and asserts that the box's top left corner is
 * dark; the parent only checks the exit code.
 */
using Kiln.Desktop;

namespace Kiln.Tests;

public class TextWindowTests
{
    const string Scene = """
        objects:
          - name: Camera
            components: [SceneCamera: { background: "#000000" }]
          - name: Canvas
            components: [Canvas]
            children:
              - name: Heading
                rect: [TopLeft, 100, 100, 400, 200]
                components: [Label: { text: A, size: 24, weight: Bold, align: Left }]
        """;

    [WindowFact]
    public void TheFirstLetterMadeHasNoMarkBesideIt()
    {
        using var display = new VirtualDisplay();
        display.Folder.Write("scene.yaml", Scene);
        using ChildProcess child = ChildProcess.Of(LookAtTheLetter, [display.Folder.Root], display.Environment);
        Assert.True(child.WaitForExit() == 0, string.Join('\n', child.Lines));
    }

    /// <summary>An A has its ink at the top in the middle, so nothing may be lit in the top left of its box.</summary>
    static void LookAtTheLetter(string[] folders)
    {
        using var host = new DesktopHost(new WorldSettings { Folders = [.. folders, ContentFolders.Game] });
        host.World.Start("scene");
        // One frame is enough, and leaves the letter as it was when first made.
        host.Frame(1 / 60.0);
        Snapshot picture = host.Photograph();
        List<(int X, int Y)> ink = [];
        for (int y = 0; y < picture.Height; y++)
            for (int x = 0; x < picture.Width; x++)
                if (picture[x, y].R > 0.1f) ink.Add((x, y));

        (int left, int right) = (ink.Min(point => point.X), ink.Max(point => point.X));
        // Rows count upwards, so the largest Y is the top.
        int top = ink.Max(point => point.Y);
        // Looks at the top four rows of the left third: for ink from 100 to 130, X below 110. A
        // mark beside the letter would widen the box and fall into that corner itself.
        Assert.DoesNotContain(ink, point => point.Y > top - 4 && point.X < left + (right - left) / 3);
    }
}
