/*
 * Bakes the sky's three data sheets: a cloud deck, waves and eight cumulus clouds. Deck and Waves
 * are shaded by point from the repeating noise in Tiles, and each packs a slope around 0.5 beside
 * its height.
 */
namespace Kiln.Tools.Pictures;

/// <summary>The pictures of <see cref="SkyStyle"/>.</summary>
sealed class SkyPictures : IRecipe
{
    public string Name => "sky";

    public void Bake()
    {
        Sheet.Of(512, Deck).Save("sky", "deck");
        Sheet.Of(256, Waves).Save("sky", "waves");

        var clouds = new Sheet(2 * Cumulus.Width);
        // Two clouds to a row: cloud 5 goes to column 1, row 2. Four cloud heights must fit the
        // square's side of two widths.
        for (int i = 0; i < 8; i++) new Cumulus(i).Paint(clouds, i % 2 * Cumulus.Width, i / 2 * Cumulus.Height);
        clouds.Save("sky", "cumulus");
    }

    static Vector4 Deck(Vector2 point)
    {
        Vector2 slope = Tiles.SlopeOf(Thickness, point, 0.004f) * 0.022f;
        return new Vector4(Thickness(point), 0.5f + Tiles.Rough(point, 16, 4, 0.6f, 20) * 0.3f, 0.5f + slope.X,
            0.5f + slope.Y);
    }

    static float Thickness(Vector2 point) =>
        0.17f + Tiles.Rough(point, 4, 2, 0.6f, 1) * 0.24f
        + Tiles.Domes(point, 9, 4) * 0.24f + Tiles.Domes(point, 21, 5) * 0.13f + Tiles.Domes(point, 47, 6) * 0.06f;

    static Vector4 Waves(Vector2 point)
    {
        // Sampling past the edge is fine, because the noise repeats.
        Vector2 slope = Tiles.SlopeOf(WaveHeight, point, 0.003f) * -0.017f;
        return new Vector4(0.5f + slope.X, 0.5f + slope.Y, 0.5f + WaveHeight(point) * 0.3f,
            0.5f + Tiles.Swell(point, 64, 40) * 0.5f);
    }

    static float WaveHeight(Vector2 point) => Tiles.Rough(point, 7, 4, 0.42f, 30);
}
