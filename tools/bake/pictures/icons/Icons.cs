/*
 * Draws the interface's pictures from figures and saves them as PNG files. Bake sends each picture
 * through Draw, DrawEdged or straight to Paint, which fills the pixels and hands them to
 * PictureFile. Figures are measured in grid units, while Paint works in pixels, and CoverageOf
 * converts between the two. Shape is carried by alpha, and colour stays white unless a second
 * function darkens it.
 */
using static Kiln.Tools.Pictures.Figure;

namespace Kiln.Tools.Pictures;

/// <summary>The interface's pictures, white so that a view can tint them. Icons are on a grid of 24.</summary>
sealed class Icons : IRecipe
{
    const float Grid = 24;

    public string Name => "icons";

    /// <summary>
    /// The key becomes the file name. Method calls bind before + and -, so Around or Grown applies
    /// to the single figure before it unless brackets widen it.
    /// </summary>
    static Dictionary<string, Figure> Symbols => new()
    {
        ["play"] = Polygon(7, 4.5f, 20, 12, 7, 19.5f).Grown(1),
        ["pause"] = (Block(6.5f, 5, 9.5f, 19) + Block(14.5f, 5, 17.5f, 19)).Grown(0.7f),
        ["back"] = Stroke(2.6f, 15, 5, 8, 12, 15, 19),
        ["close"] = Stroke(2.4f, 6, 6, 18, 18).Around(12, 12, 4),
        ["check"] = Stroke(3.2f, 4.5f, 12.5f, 10, 18, 19.5f, 6.5f),
        ["coin"] = Polygon(12, 2, 20.7f, 7, 20.7f, 17, 12, 22, 3.3f, 17, 3.3f, 7).Grown(0.8f)
            - Polygon(12, 6.5f, 16.5f, 12, 12, 17.5f, 7.5f, 12).Outline(1.9f),
        ["lock"] = Block(6, 11.5f, 18, 20.5f).Grown(1.2f)
            + (Block(11.9f, 7, 12.1f, 14).Grown(4).Outline(2.2f) - Block(0, 12, 24, 24))
            - Stroke(2.2f, 12, 14.5f, 12, 17.5f),
        ["shield"] =
            Polygon(12, 2.5f, 19.5f, 5.2f, 19.5f, 12.5f, 17, 17.6f, 12, 21.5f, 7, 17.6f, 4.5f, 12.5f, 4.5f, 5.2f)
                .Grown(0.8f),
        ["advert"] = Block(4, 6.5f, 20, 17.5f).Grown(2).Outline(1.9f)
            + Polygon(10, 8.8f, 15.4f, 12, 10, 15.2f).Grown(0.4f),
        ["level"] = Stroke(2.8f, 5, 11.5f, 12, 5, 19, 11.5f) + Stroke(2.8f, 5, 19, 12, 12.5f, 19, 19),
        ["shop"] = Shell + Shell.Moved(-7, 0) + Shell.Moved(7, 0),
        ["aircraft"] = Polygon(12, 1, 13.7f, 5, 14, 9, 22.5f, 15, 22.5f, 17.3f, 14, 15.5f, 13.8f, 18.5f,
            17, 21, 17, 22.6f, 12, 21.6f, 7, 22.6f, 7, 21, 10.2f, 18.5f, 10, 15.5f, 1.5f, 17.3f, 1.5f, 15,
            10, 9, 10.3f, 5),
        ["settings"] = Disc(12, 12, 7.6f) + Block(10.6f, 2.2f, 13.4f, 6).Grown(0.7f).Around(12, 12, 8)
            - Disc(12, 12, 3.5f),
        ["info"] = Ring(12, 12, 9.6f, 2) + Disc(12, 7.6f, 1.5f) + Stroke(2.4f, 12, 11.6f, 12, 16.8f),
        ["power"] = Ring(12, 13, 8.2f, 2.3f) - Polygon(12, 13, 5, 0, 19, 0) + Stroke(2.3f, 12, 2.8f, 12, 11.5f),
        ["target"] = Ring(12, 12, 7.6f, 2) + Stroke(2, 12, 1.5f, 12, 7.5f).Around(12, 12, 4) + Disc(12, 12, 1.5f),
        ["lock-on"] = Stroke(2, 3, 8.5f, 3, 3, 8.5f, 3).Around(12, 12, 4) + Polygon(12, 8, 16, 12, 12, 16, 8, 12),
        ["zoom"] = Ring(10.5f, 10.5f, 7.2f, 2.1f) + Stroke(2.8f, 16, 16, 21, 21)
            + Stroke(1.8f, 10.5f, 7.5f, 10.5f, 13.5f).Around(10.5f, 10.5f, 4),
    };

    /// <summary>
    /// Stands centred on 12, so that moves of 7 either way give an even row of three.
    /// </summary>
    static Figure Shell =>
        Polygon(12, 2, 14, 6, 14.3f, 9, 14.3f, 22, 9.7f, 22, 9.7f, 9, 10, 6) - Block(8, 17.6f, 16, 18.9f);

    /// <summary>
    /// The block turned four times cuts gaps in the ring, and the strokes then stand in those gaps.
    /// </summary>
    static Figure Crosshair => Ring(12, 12, 8, 0.6f) - Block(9, 0, 15, 8).Around(12, 12, 4)
        + Stroke(0.85f, 12, 1.4f, 12, 6.4f).Around(12, 12, 4) + Disc(12, 12, 0.7f);

    /// <summary>
    /// Only the upper arm and its ticks are written out; Around makes the other three.
    /// </summary>
    static Figure Scope => Ring(12, 12, 11.2f, 0.07f) + Ring(12, 12, 5.6f, 0.05f)
        + (Stroke(0.06f, 12, 0.8f, 12, 10) + Stroke(0.16f, 12, 0.3f, 12, 2) + Stroke(0.05f, 11.7f, 3.6f, 12.3f, 3.6f)
            + Stroke(0.05f, 11.8f, 9.2f, 12.2f, 9.2f) + Stroke(0.05f, 11.8f, 7.8f, 12.2f, 7.8f)).Around(12, 12, 4);

    public void Bake()
    {
        var square = new Vector2(Grid);
        foreach ((string name, Figure symbol) in Symbols) Draw(name, symbol, square, pixelsAUnit: 6);
        DrawEdged("crosshair", Crosshair, edge: 0.42f, pixelsAUnit: 10);

        // The weapon kit draws a picture at its own size, so its sight is drawn small.
        DrawEdged("sight", Crosshair, edge: 0.42f, pixelsAUnit: 3);
        Draw("marker", Stroke(1, 2, 8, 2, 2, 8, 2).Around(12, 12, 4), square, pixelsAUnit: 2);
        Draw("marker-locked", Ring(12, 12, 7, 1) + Stroke(1, 12, 1, 12, 6).Around(12, 12, 4), square, pixelsAUnit: 3);
        // Ten cells of 64 pixels. Pixel centres from 5.5 to 58.5 pass, so a cell has 54 solid
        // columns with 5 clear ones on either side.
        Paint("tenths", 640, 8, at => at.X % 64 is > 5 and < 59 ? 1 : 0);
        // The finest lines are 0.05 units wide, which is 2.4 pixels at this scale but would be
        // only 0.3 at the 6 used for icons.
        DrawEdged("scope", Scope, edge: 0.045f, pixelsAUnit: 48);
        Draw("wordmark", Wordmark.Build(), Wordmark.Size, pixelsAUnit: 10);
        // The fade is measured from the centre: it starts 38 pixels out, and a corner pixel, 89.8
        // out, reaches 0.925 before smoothing.
        Paint("vignette", 128, 128, at => Maths.SmoothStep(0, 1, (Vector2.Distance(at, new(64)) - 38) / 56));
    }

    static void Draw(string name, Figure figure, Vector2 size, int pixelsAUnit) =>
        Paint(name, (int)size.X * pixelsAUnit, (int)size.Y * pixelsAUnit, CoverageOf(figure, pixelsAUnit));

    /// <summary>With a dark edge, to be seen against a cloud or the sun as well as the night.</summary>
    static void DrawEdged(string name, Figure figure, float edge, int pixelsAUnit)
    {
        int side = (int)Grid * pixelsAUnit;
        // The grown figure gives the alpha and the plain one the brightness, so the added margin
        // is opaque but black.
        Paint(name, side, side, CoverageOf(figure.Grown(edge), pixelsAUnit), CoverageOf(figure, pixelsAUnit));
    }

    /// <summary>
    /// Takes a point in pixels and gives 0.5 on the edge, rising inwards by 1 for each pixel. At 6
    /// pixels a unit, a point 0.05 units outside gets 0.5 - 0.3 = 0.2. Values beyond 0 to 1 are
    /// left for Paint to clamp.
    /// </summary>
    static Func<Vector2, float> CoverageOf(Figure figure, int pixelsAUnit) =>
        at => 0.5f - figure.Distance(at / pixelsAUnit) * pixelsAUnit;

    static void Paint(
        string name, int width, int height, Func<Vector2, float> alpha, Func<Vector2, float>? light = null)
    {
        byte[] pixels = new byte[width * height * 4];
        for (int i = 0; i < width * height; i++)
        {
            // Samples the middle of the pixel; its corner would shift the picture by half a pixel.
            var at = new Vector2(i % width + 0.5f, i / width + 0.5f);
            // Without a light function the colour is white even where alpha is 0, so filtering at
            // the rim brings in no dark.
            pixels.AsSpan(i * 4, 3).Fill((byte)(Maths.Clamp01(light?.Invoke(at) ?? 1) * 255));
            pixels[i * 4 + 3] = (byte)(Maths.Clamp01(alpha(at)) * 255);
        }
        PictureFile.Save("icons", name, pixels, width, height);
    }
}
