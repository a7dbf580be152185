/*
 * Paints the inventory sample's items in colour, each from a stack of figures. Bake asks Blend for
 * the colour at the middle of each pixel and saves the result among the samples, not in the game's
 * content. Blend starts from a clear colour and lays the layers over it in the order they are
 * listed, so the first is at the bottom.
 */
using static Kiln.Tools.Pictures.Figure;

namespace Kiln.Tools.Pictures;

/// <summary>The items of the inventory sample: flat layers of colour on a grid of 24.</summary>
sealed class ItemPictures : IRecipe
{
    const int PixelsAUnit = 6;
    /// <summary>
    /// Gives pictures of 144 by 144 pixels.
    /// </summary>
    const int Side = 24 * PixelsAUnit;

    public string Name => "items";

    /// <summary>
    /// Shared by two items, which shrink it by 1.2 for the inside and so leave a glass rim of that
    /// width.
    /// </summary>
    static Figure Flask => Disc(12, 15, 7.2f) + Block(9.8f, 4, 14.2f, 10) + Stroke(1.8f, 9.2f, 4.4f, 14.8f, 4.4f);

    static Figure Shield => Polygon(12, 2, 20, 4.5f, 19.3f, 13.5f, 12, 22, 4.7f, 13.5f, 4, 4.5f).Grown(0.6f);

    /// <summary>
    /// Order matters within an item: the tonic's cork comes first so that the flask's neck covers
    /// its lower end. The tonic's red liquid is the shrunken flask with everything above 12 cut
    /// away, which gives it a level top.
    /// </summary>
    static Dictionary<string, (string Colour, Figure Shape)[]> Items => new()
    {
        ["sword"] =
        [
            ("#dfe7f2", Polygon(22, 2, 21, 6.5f, 10, 17, 7, 14, 17.5f, 3)),
            ("#a5b3c8", Polygon(22, 2, 21, 6.5f, 10, 17, 8.5f, 15.5f)),
            ("#8a5a30", Stroke(2.2f, 7.5f, 16.5f, 4, 20)),
            ("#ffc35c", Stroke(2, 5, 12.5f, 11.5f, 19) + Disc(3.3f, 20.7f, 1.7f)),
        ],
        ["shield"] =
        [
            ("#c5d0e2", Shield),
            ("#3f7fd0", Shield.Grown(-1.5f)),
            ("#ffc35c", Stroke(1.8f, 12, 6, 12, 17) + Stroke(1.8f, 8, 9.8f, 16, 9.8f)),
        ],
        ["gem"] =
        [
            ("#8f4fe0", Polygon(7, 4, 17, 4, 22, 10, 12, 21.5f, 2, 10)),
            ("#c88bff", Polygon(7, 4, 17, 4, 22, 10, 16, 10, 12, 21.5f, 8, 10, 2, 10)),
            ("#ecd8ff", Polygon(12, 4, 16, 10, 8, 10)),
        ],
        ["herb"] =
        [
            ("#4fbf78", Polygon(20, 4, 18.5f, 12, 14, 16, 9, 15, 8, 10, 12, 5.5f).Grown(1.8f)),
            ("#2a7f4c", Stroke(1.3f, 3.5f, 20.5f, 17.5f, 6.5f) + Stroke(0.9f, 11.5f, 8.5f, 11.5f, 12.5f, 15.5f, 12.5f)),
        ],
        ["flask"] = [("#b8d4e8", Flask), ("#48607c", Flask.Grown(-1.2f))],
        ["tonic"] =
        [
            ("#c9925a", Block(10.3f, 1, 13.7f, 5)),
            ("#b8d4e8", Flask),
            ("#48607c", Flask.Grown(-1.2f)),
            ("#ff5a4a", Flask.Grown(-1.2f) - Block(0, 0, 24, 12)),
            ("#ffd0c8", Disc(9.5f, 15, 1.1f) + Disc(13.5f, 17.5f, 0.7f)),
        ],
    };

    public void Bake()
    {
        foreach ((string name, (string Colour, Figure Shape)[] layers) in Items)
        {
            // Dividing by PixelsAUnit turns the pixel's middle into grid units, where the figures
            // are defined. Colours run from 0 to 1 until the multiplication by 255, and the casts
            // then drop the fraction. Bytes go out as red, green, blue, alpha, the order
            // PictureFile expects.
            byte[] pixels = [.. Enumerable.Range(0, Side * Side)
                .Select(i => Blend(layers, new Vector2(i % Side + 0.5f, i / Side + 0.5f) / PixelsAUnit) * 255)
                .SelectMany(colour => new[] { (byte)colour.R, (byte)colour.G, (byte)colour.B, (byte)colour.A })];
            PictureFile.Save("items", name, pixels, Side, Side, Path.Combine(ContentFolders.Samples, "inventory"));
        }
    }

    // Clear pixels take the nearest layer's colour, or filtering would draw a dark rim.
    static Color Blend((string Colour, Figure Shape)[] layers, Vector2 at) => layers.Aggregate(
        Color.Parse(layers.MinBy(layer => layer.Shape.Distance(at)).Colour) with { A = 0 },
        (below, layer) => Color.Lerp(below, Color.Parse(layer.Colour), 0.5f - layer.Shape.Distance(at) * PixelsAUnit));
}
