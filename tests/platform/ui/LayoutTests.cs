/*
 * Checks where boxes and text end up on screen, and what is drawn and allocated in a frame. Most
 * tests put a few elements, written as scene text, under one canvas through Show, which steps a
 * frame so that the layout is done before anything is measured. AssertAt then compares screen
 * rectangles, with the origin at the bottom left and y growing upwards. Tests that change the
 * screen, the canvas or a text must step again before they measure.
 */
namespace Kiln.Tests;

public class LayoutTests
{
    /// <summary>
    /// Insets are written left, top, right, bottom: the second case is 1280 - 10 - 30 = 1240 wide
    /// and 720 - 20 - 40 = 660 high, standing 40 above the bottom. Corner offsets run inwards, so
    /// TopRight gives x = 1280 - 24 - 200 = 1056. A side centres the other axis and then adds its
    /// offset: (720 - 20) / 2 + 10 = 360.
    /// </summary>
    [Theory]
    [InlineData("fill", 0, 0, 1280, 720)]
    [InlineData("[inset, 10, 20, 30, 40]", 10, 40, 1240, 660)]
    [InlineData("[200, 100]", 540, 310, 200, 100)]
    [InlineData("[TopRight, 24, 16, 200, 100]", 1056, 604, 200, 100)]
    [InlineData("[Bottom, 30, 8, fill, 50]", 30, 8, 1220, 50)]
    [InlineData("[Left, 5, 10, 20, 20]", 5, 360, 20, 20)]
    public void ARectStandsWhereItIsWritten(string rect, float x, float y, float width, float height)
    {
        using TestWorld world = Show($"[{{ name: A, rect: {rect} }}]");
        AssertAt(world, "A", x, y, width, height);
    }

    [Fact]
    public void TheReferenceSizeAlwaysFitsUnlessTheCanvasMatchesOneSide()
    {
        using TestWorld world = Show("[{ name: A, rect: [TopRight, 10, 10, 100, 50] }]");
        // The smaller ratio wins: 3440 / 1280 is about 2.69 and 1440 / 720 is 2, so everything
        // doubles and x is 3440 - 20 - 200 = 3220.
        Screen.Resize(3440, 1440);
        world.Step();
        AssertAt(world, "A", 3220, 1320, 200, 100);

        Screen.Resize(640, 1440);
        world.Step();
        AssertAt(world, "A", 585, 1410, 50, 25);
        // At 640 by 1440 the width ratio of 0.5 had won. A match of 1 follows the height alone, so
        // the scale returns to 2 and x becomes 640 - 20 - 200 = 420.
        world.Find<Canvas>("Canvas").match = 1;
        world.Step();
        AssertAt(world, "A", 420, 1320, 200, 100);
    }

    [Fact]
    public void LinesShareWhatIsLeftAndGridsWrap()
    {
        using TestWorld world = Show("""
            [{ name: Bar, rect: [BottomLeft, 0, 0, 400, 60],
               components: [Row: { spacing: 10, padding: 10 }], children: [
                 { name: Fixed, rect: [60, 20] }, { name: Off, active: false }, { name: B }, { name: C },
                 { name: Badge, rect: [TopLeft, 0, 0, 8, 8], components: [Box: { floats: true }] }] },
             { name: Cells, rect: [TopLeft, 0, 0, 110, auto], components: [Grid: { cell: 50, spacing: 10 }], children: [
                 { name: X }, { name: Y }, { name: Z }] }]
            """);
        AssertAt(world, "Fixed", 10, 20, 60, 20);
        // Padding leaves 380 of the bar's 400. Taking off Fixed and two gaps leaves 300, so B and
        // C get 150 each and C starts at 10 + 60 + 10 + 150 + 10 = 240. The inactive and the
        // floating child take no share and no gap.
        AssertAt(world, "C", 240, 10, 150, 40);
        AssertAt(world, "Badge", 0, 52, 8, 8);
        // Two cells and a gap fill the width of 110 exactly, so Z wraps to a second row and the
        // automatic height becomes 110 as well.
        AssertAt(world, "Cells", 0, 610, 110, 110);
        AssertAt(world, "Z", 0, 610, 50, 50);
    }

    [Fact]
    public void TextWrapsIntoItsColumnOrShrinksToItsBox()
    {
        using TestWorld world = Show("""
            [{ name: Card, rect: [120, auto], components: [Column: 10], children: [
                 { name: Wraps,
                   components:
                     [Label: { text: "Größe der\nTürme und Geschütze", size: 20, lineHeight: 1, wraps: true }] },
                 { name: Shrinks, rect: [fill, 30],
                   components: [Label: { text: Far too long for this box, size: 20 }] }] }]
            """);
        (Label wraps, Label shrinks) = (world.Find<Label>("Wraps"), world.Find<Label>("Shrinks"));
        Assert.Equal((3, 20f), (wraps.Block.LineWidths.Count, wraps.ShownSize));
        // Three lines of 20, the gap of 10 and the box of 30 make 100. With the one-line text
        // below, the card must shrink to 20 + 10 + 30 = 60.
        Assert.Equal(100, world.Find<Box>("Card").Size.Y);
        Assert.Equal(120, shrinks.Block.Width * shrinks.ShownSize, 2);
        Typeface bold = Typeface.Of(Weight.Bold);
        Assert.Equal(bold.Advance('o'), bold.Advance('ö'), 2);
        // The second argument is the letter that follows: a T before an o must be narrower than a
        // T alone, which is kerning.
        Assert.InRange(bold.Advance('T') - bold.Advance('T', 'o'), 0.03f, 0.15f);

        wraps.text = "Turm";
        world.Step();
        Assert.Equal(60, world.Find<Box>("Card").Size.Y);
    }

    /// <summary>
    /// Breaking comes first and shrinking second: a height of 48 holds two lines at full size,
    /// while 30 does not, so the line stays whole and gets smaller. A single long word has no place
    /// to break and shrinks however high the button is.
    /// </summary>
    [Theory]
    [InlineData("Send the pointer's one home (H)", 48, 2, false)]
    [InlineData("Send the pointer's one home (H)", 30, 1, true)]
    [InlineData("Unbeschreiblichkeitsgrenze", 80, 1, true)]
    public void ALineTooLongForItsButtonBreaksWhereTheButtonHoldsTheLines(
        string text, float height, int lines, bool shrinks)
    {
        using TestWorld world = Show($"[{{ name: Button, rect: [TopLeft, 0, 0, 180, {height}], "
            + $"components: [Label: {{ text: {text}, size: 17 }}] }}]");
        Label label = world.Find<Label>("Button");
        Assert.Equal(lines, label.Block.LineWidths.Count);
        Assert.Equal(shrinks, label.ShownSize < 17);
    }

    [Fact]
    public void TheBlanksAtABreakBelongToNeitherLine()
    {
        Typeface face = Typeface.Of(Weight.Medium);
        float blank = face.Advance(' ');
        float before = face.Advance('O') + face.Advance('n') + 2 * blank + face.Advance('·');
        // The room holds the first part, both blanks after the dot and half an O, so "Off" cannot
        // fit and the break falls at those blanks. If they counted, the first line would be wider
        // than "before" by two blanks.
        float room = (before + 2 * blank + face.Advance('O') / 2) * 20;
        using TestWorld world = Show($$"""
            [{ name: Help, rect: [TopLeft, 0, 0, {{room}}, 100],
               components: [Label: { text: "On  ·  Off", size: 20, wraps: true }] }]
            """);
        List<float> widths = world.Find<Label>("Help").Block.LineWidths;
        Assert.Equal(2, widths.Count);
        Assert.Equal(before, widths[0], 4);
    }

    [Fact]
    public void AStillInterfaceMakesNoGarbage()
    {
        using var world = TestWorld.OfSample("interface");
        world.Feed.MoveTo(new Vector2(200, 540));
        foreach (string view in (string[])["menu", "field"])
        {
            Views.Send(view);
            // Two seconds let the view finish opening, so that its one-time allocations fall
            // before the first reading. The counter adds up what this thread has ever allocated,
            // and a collection cannot lower it.
            world.Run(2);
            long before = GC.GetAllocatedBytesForCurrentThread();
            world.Step(60);
            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        }
    }

    [Fact]
    public void ImmediateDrawingAndTheCursorLastOneFrameOverEverything()
    {
        using TestWorld world = Show("[{ name: A, components: [Panel] }]");
        Texture2D image = Cursor.Image = Content.Load<Texture2D>("pictures/icons/check");
        Cursor.ActivePoint = new Vector2(4, 10);
        world.Feed.MoveTo(new Vector2(300, 400));
        Overlay.Text("60 fps", new Vector2(0, 720), 14, Color.White);
        world.Step();
        Assert.Equal("60 fps", ((Label)Interface.Drawn[1]).text);
        // The active point is measured from the picture's top left corner, downwards: the left
        // edge is 300 - 4 = 296 and the top edge 400 + 10 = 410.
        Assert.Equal(new Rect(296, 410 - image.Height, image.Width, image.Height), Interface.Drawn[2].Box.ScreenRect);

        Cursor.Lock = CursorLock.Locked;
        // The text was not asked for again and the locked cursor is not drawn, so the panel alone
        // remains.
        world.Step();
        Assert.Equal("A", Assert.Single(Interface.Drawn).Name);
    }

    static TestWorld Show(string children)
    {
        TestWorld world = new TestWorld().Load($"[{{ name: Canvas, components: [Canvas], children: {children} }}]");
        world.Step();
        return world;
    }

    static void AssertAt(TestWorld world, string name, float x, float y, float width, float height) =>
        Assert.Equal(new Rect(x, y, width, height), world.Find<Box>(name).ScreenRect);
}
