/*
 * Checks that a log panel cuts an overlong line instead of shrinking all its text to fit.
 */
namespace Kiln.Tests;

public class LogLinesTests
{
    [Fact]
    public void ALongLineIsCutAndTheOthersKeepTheirSize()
    {
        using TestWorld world = new TestWorld().Load("""
            - name: Canvas
              components: [Canvas]
              children:
                - { name: Lines, rect: [TopLeft, 0, 0, 300, 60], components: [LogLines: { lines: 3, size: 13 }] }
            """);
        world.Step();
        Log.Info("short");
        Log.Warning(string.Join(' ', Enumerable.Repeat("a long warning", 20)));
        world.Step();

        LogLines lines = world.Find<LogLines>("Lines");
        // The block's width is for text of size 1, hence the 13; being wider than the area, the
        // line was not fitted to it.
        Assert.True(lines.Block.Width * 13 > lines.Area.Width);
        Assert.Equal(13, lines.ShownSize);
        Assert.Equal(2, lines.Block.LineWidths.Count);
    }
}
