/*
 * Checks that the keys and buttons of the options sample reach the engine's settings, such as
 * picture quality, field of view, text size, cursor, log and quitting. Each test works a control
 * in its own world and then reads the setting itself or the label that reports it. Changes that
 * take time, such as the zoom and the hidden cursor, are run for long enough to finish before
 * their end value is compared exactly.
 */
using Kiln.Core;

namespace Kiln.Tests;

public class OptionsTests
{
    [Fact]
    public void TheOptionsChangeThePictureTheViewTheTextAndTheCursor()
    {
        using TestWorld world = TestWorld.OfSample("options");
        world.Step(2);
        world.Tap(Key.Digit1);
        Assert.Equal((0, "Picture: Low, no shadows"), (Picture.Quality, world.TextOf("Options/PictureHead")));
        world.ClickOn("High");
        Assert.Equal(2, Picture.Quality);

        world.Tap(Key.Z);
        world.Run(0.3);
        // The range leaves out both ends, 22 and 50, so a zoom that jumps straight to its goal
        // fails here.
        Assert.InRange(SceneCamera.Main!.fieldOfView, 23, 49);
        world.Run(0.5);
        Assert.Equal(22, SceneCamera.Main!.fieldOfView);
        world.ClickOn("ZoomOut");
        world.Run(0.8);
        Assert.Equal(50, SceneCamera.Main!.fieldOfView);

        world.Tap(Key.Equal);
        Assert.Equal(26, world.Find<Label>("Notes/Text").size);
        world.ClickOn("Smaller");
        Assert.Equal(15, world.Find<Label>("Notes/Text").size);

        world.Tap(Key.C);
        // Only the last part of the image's name is compared, so the folder it lies in does not
        // matter.
        Assert.Equal("cursor", Cursor.Image!.Name.Split('/')[^1]);
        world.ClickOn("Arrow");
        Assert.Null(Cursor.Image);
        world.Tap(Key.H);
        Assert.False(Cursor.IsVisible);
        // Nothing is pressed here: the cursor has to come back by itself within 3.2 seconds.
        world.Run(3.2);
        Assert.True(Cursor.IsVisible);
    }

    [Fact]
    public void TheWebPageTheLogAndQuitAnswerTheirButtons()
    {
        using TestWorld world = TestWorld.OfSample("options");
        List<Uri> opened = [];
        Device.AddressOpened += opened.Add;
        world.Step(2);
        world.Tap(Key.W);
        Assert.Equal([new Uri("https://example.com")], opened);

        world.ClickOn("Report");
        Assert.Contains(world.Entries, line => line.Level == LogLevel.Warning && line.Message == "The options were reported");
        Assert.Contains("Report", world.Said());
        Assert.Equal("warning: The options were reported\ninformation: Report", world.TextOf("LogPanel/Lines"));

        // F only moves the focus to Quit. The wish to quit must stay false until Enter presses the
        // focused button.
        world.Tap(Key.F);
        Assert.Equal(world.Find("Quit"), Focus.Current);
        Assert.False(Device.WantsToQuit);
        world.Tap(Key.Enter);
        Assert.True(Device.WantsToQuit);
    }
    [Fact]
    public void TheLogPanelShowsTheWholeWarningThatNoWebPageOpens()
    {
        using TestWorld world = TestWorld.OfSample("options");
        world.Step(2);
        Log.Warning("Nothing on this computer opens web pages, so https://example.com/ was not opened");
        world.Step();
        LogLines lines = world.Find<LogLines>("LogPanel/Lines");
        // Line widths are in units of the text size, so they are multiplied by it before being
        // compared with the width of the panel. The lower bound of 1 also fails a blank line.
        Assert.All(lines.Block.LineWidths, width => Assert.InRange(width * lines.size, 1, lines.Area.Width));
    }
}
