/*
 * Works the "interface" sample as a user would, by feeding it pointer positions, keys, wheel turns
 * and text, then reading the state of its controls. Open loads the sample and lets it run briefly;
 * input set on world.Feed takes effect when a later Step or Run advances the frames. The keyboard
 * tests count key presses from the focus the sample opens with, so they depend on the order of its
 * controls. Screen points have their origin at the bottom left, with y growing upwards.
 */
namespace Kiln.Tests;

/// <summary>The controls of the interface sample, worked by mouse and keyboard.</summary>
public class ControlTests
{
    [Fact]
    public void OnlyAWholeLeftClickOnAUsableButtonCounts()
    {
        using TestWorld world = Open();
        Button button = world.Find<Button>("Off");
        int clicks = 0;
        button.onClick.Raised += () => clicks++;

        // Each attempt up to the first assertion has one thing against it: the button is off, the
        // wrong mouse button is used, the press is released over another control, or a group above
        // it is off. The counter must still be 0 before the clean click.
        world.ClickOn(button);
        button.interactable = true;
        world.ClickOn(button, Key.MouseRight);
        world.Drag(button.SceneObject, world.Shown("Looks"));
        ControlGroup group = world.Find("Controls").Add<ControlGroup>(added => added.interactable = false);
        world.ClickOn(button);
        Assert.Equal(0, clicks);

        group.interactable = true;
        world.ClickOn(button);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void AButtonIsLitOnlyWhileThePointerIsOverItInTheWindow()
    {
        using TestWorld world = Open();
        Button button = world.Find<Button>("Open");
        world.Run(0.35);
        world.Feed.MoveTo(button.Box.ScreenCentre);
        world.Run(0.1);
        Assert.Equal(ControlState.Hovered, button.State);

        // The cursor leaves the window over the button, and the host hears of no point beyond it.
        world.Feed.IsPointerAway = true;
        world.Run(0.1);
        Assert.Equal(ControlState.Normal, button.State);
        // Moving the pointer brings it back into the window, so the same point that was ignored
        // while it was away lights the button again.
        world.Feed.MoveTo(button.Box.ScreenCentre);
        world.Run(0.1);
        Assert.Equal(ControlState.Hovered, button.State);
    }

    [Fact]
    public void TheKeyboardSkipsWhatIsOffAndWorksEachControl()
    {
        using TestWorld world = Open();
        // Two steps down must land on the toggle. If the focus stopped at a control that is
        // switched off, Enter would miss it and the toggle would stay on.
        Press(world, Key.Down, Key.Down, Key.Enter);
        Assert.False(world.Find<Toggle>("Toggle").IsOn);

        Press(world, Key.Down, Key.Right, Key.Right);
        Assert.Equal(0.7f, world.Find<Slider>("Slider").Value, 3);

        Press(world, Key.Tab);
        Type(world, "Zoë!");
        // Backspace leaves "Zoë" and Left puts the caret before the ë, so the dash goes in between
        // and gives "Zo-ë".
        Press(world, Key.Backspace, Key.Left);
        Type(world, "-");
        Assert.Equal("Zo-ë", world.Find<TextField>("Name").Text);
    }

    [Theory]
    [InlineData(60)]
    [InlineData(2000)]
    public void ALongTextKeepsItsSizeAndScrollsToKeepTheCaretInView(int length)
    {
        using TestWorld world = Open();
        Press(world, Key.Down, Key.Down, Key.Down, Key.Tab);
        TextField field = world.Find<TextField>("Name");
        Label label = field.label!;
        float size = label.ShownSize;
        Type(world, new string('m', length));
        Assert.Equal(length, field.Text.Length);

        // End is tried again after Home because the text must then scroll all the way back, not
        // merely stay where typing had left it.
        foreach (Key key in new[] { Key.End, Key.Home, Key.End })
        {
            Press(world, key);
            // Block.Width is measured in multiples of the font size, so it is scaled by ShownSize
            // to get the caret's place at the end. StartOf(0) moves left as the text scrolls,
            // which is what keeps the sum inside the area.
            float caret = label.StartOf(0).X + (key == Key.Home ? 0 : label.Block.Width) * label.ShownSize;
            Assert.Equal(size, label.ShownSize);
            Assert.InRange(caret, label.Area.Min.X - 1, label.Area.Max.X + 1);
        }
    }

    [Fact]
    public void ASliderFollowsADragBeyondItsEnds()
    {
        using TestWorld world = Open();
        Slider slider = world.Find<Slider>("Slider");
        world.ClickOn(slider);
        Assert.Equal(0.5f, slider.Value, 2);
        // The drag begins on the slider and ends beyond it. The value must follow and stop at
        // exactly 1, which is why no tolerance is given.
        world.Drag(slider.Box.ScreenCentre, new Vector2(1200, 700));
        Assert.Equal(1, slider.Value);
    }

    [Fact]
    public void AListClipsItsRowsAndScrollsByDragWheelAndFocus()
    {
        using TestWorld world = Open();
        Box content = world.Find<Box>("Content");
        List<Button> tiles = content.SceneObject.GetAllInChildren<Button>();
        tiles[2].onClick.Raised += () => Assert.Fail("a drag is no click");
        Assert.False(Reaches(tiles[^1]));

        // The drag starts on a tile that fails the test when clicked, so the gesture has to scroll
        // the content by its 40 units and must not count as a click too.
        world.Drag(tiles[2].Box.ScreenCentre, tiles[2].Box.ScreenCentre + new Vector2(0, 40));
        Assert.Equal(40, content.offset.Y, 1);
        // The wheel takes the content back from 40 to its start, and it must come to rest at 0
        // instead of running past it.
        world.Feed.Wheel = 10;
        world.Run(1);
        Assert.Equal(0, content.offset.Y, 1);

        Focus.Current = tiles[1].SceneObject;
        Press(world, Key.Down, Key.Down, Key.Down, Key.Down);
        world.Run(1);
        Assert.True(tiles[^1].HasFocus && Reaches(tiles[^1]));

        // Asks for the topmost element at the tile's centre, so a tile clipped by the list is not
        // reached although it is active. The comparison with true turns a hit on nothing into
        // false.
        static bool Reaches(Button tile) =>
            Interface.At(tile.Box.ScreenCentre)?.Transform.IsWithin(tile.Transform) == true;
    }

    [Fact]
    public void ThePointerReachesTheSceneOnlyWhereNoPanelCoversIt()
    {
        using TestWorld world = Open();
        // One screen point serves both clicks: the first lands on the menu that covers the crate,
        // the second on the crate once the menu has gone.
        Vector2 crate = world.PointOf("Crate");
        world.Click(crate);
        Assert.False(world.Find<View>("Prize").IsShown);

        world.ClickOn("Go");
        world.Run(0.3);
        world.Click(crate);
        Assert.True(world.Find<View>("Prize").IsShown);
    }

    [Fact]
    public void TheJoystickLeansNoFurtherThanItsRimAndRestsWhenHidden()
    {
        using TestWorld world = Open();
        world.ClickOn("Go");
        world.Run(0.3);
        Joystick stick = Joystick.Instance!;
        // Half a lean at 45 units puts the rim at 90. The later 400 units upwards would be more
        // than four times that, yet the direction keeps a length of 1.
        world.Feed.MoveTo(stick.Box.ScreenCentre + new Vector2(45, 0));
        world.Feed.Press(Key.MouseLeft);
        world.Step();
        Assert.Equal(new Vector2(0.5f, 0), stick.Direction);

        world.Feed.MoveTo(stick.Box.ScreenCentre + new Vector2(0, 400));
        world.Step();
        Assert.Equal(Vector2.UnitY, stick.Direction);
        // The mouse button is still held when Escape hides the stick, so the zero direction must
        // come from the hiding and not from a release.
        world.Tap(Key.Escape);
        world.Run(0.3);
        Assert.Equal(Vector2.Zero, stick.Direction);
    }

    /// <summary>
    /// On the 1280 by 720 screen, arrows keep 36 units from the edge: 1280 - 36 = 1244 on the
    /// right, 36 on the left and 720 - 36 = 684 at the top. The third target lies behind the camera
    /// and must still be shown on its true side, the left.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 50, false, 640, 360)]
    [InlineData(500, 2, 50, true, 1244, 360)]
    [InlineData(-20, 2, -500, true, 36, 360)]
    [InlineData(0, 500, 0, true, 640, 684)]
    public void AnIndicatorSitsOnItsTargetOrPointsTheWayToIt(
        float x, float y, float z, bool isArrow, float screenX, float screenY)
    {
        using TestWorld world = Open();
        Views.Send("field");
        // With the other two targets off, the crate's marker is the one Indicator left, as
        // Assert.Single demands.
        world.Find<IndicatorTarget>("Far right").Enabled = world.Find<IndicatorTarget>("Ahead").Enabled = false;
        world.Find("Crate").Transform.Position = new Vector3(x, y, z);
        world.Run(0.5);

        Indicator marker = Assert.Single(Scenes.FindComponents<Indicator>());
        Assert.Equal((isArrow, !isArrow), (marker.arrow!.IsActive, marker.box!.IsActive));
        Assert.Equal(new Vector2(screenX, screenY), Vector2.Round(marker.Box.ScreenCentre));
    }

    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(2, 1, -5)]
    public void AnIndicatorsBoxFramesItsTargetAndTheDistanceStandsClearOfIt(float x, float y, float z)
    {
        using TestWorld world = Open();
        Views.Send("field");
        world.Find("Crate").Transform.Position = new Vector3(x, y, z);
        world.Run(0.5);

        Bounds crate = world.Find<Renderer>("Crate/Look").Bounds;
        // The three bits of the number choose the least or greatest x, y and z. Corner 5, binary
        // 101, takes the greatest x and z and the least y. Perspective can make any of the eight
        // the outermost on screen, so all are projected.
        Vector2[] corners = [.. Enumerable.Range(0, 8).Select(corner => SceneCamera.Main!.WorldToScreen(
            crate.Min + crate.Size * new Vector3(corner & 1, (corner >> 1) & 1, (corner >> 2) & 1)).AsVector2())];
        // The other targets stay on here, so the crate's marker is told apart by its visible box.
        // Single throws if another marker shows one.
        Indicator marker = Scenes.FindComponents<Indicator>().Single(each => each.box!.IsActive);
        Rect frame = marker.Box.ScreenRect, distance = marker.distance!.Box.ScreenRect;
        Assert.All(corners, corner => Assert.True(frame.Contains(corner), $"{corner} is outside {frame}"));
        // Since y grows upwards, the top of the distance label has to lie at or below the lowest
        // corner of the crate.
        Assert.True(distance.Max.Y <= corners.Min(corner => corner.Y), $"{distance} is over the crate");
        Assert.EndsWith(" m", marker.distance.text);
    }

    static TestWorld Open()
    {
        var world = TestWorld.OfSample("interface");
        world.Run(0.3);
        return world;
    }

    static void Press(TestWorld world, params Key[] keys) => Array.ForEach(keys, world.Tap);

    /// <summary>
    /// The whole text arrives in a single frame, as one piece of input, and not as one key after
    /// another.
    /// </summary>
    static void Type(TestWorld world, string text)
    {
        world.Feed.Text = text;
        world.Step();
    }
}
