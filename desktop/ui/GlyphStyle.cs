namespace Kiln.Desktop;

/// <summary>One size of one weight, as the rasteriser knows it.</summary>
/// <param name="Height">Texels from the highest ascender to the lowest descender.</param>
/// <param name="Detail">Texels to a pixel.</param>
readonly record struct GlyphStyle(Weight Weight, int Height, int Detail)
{
    /// <summary>
    /// In pixels to the em. Smaller letters are made at twice their size, to be placed by half pixels.
    /// </summary>
    const float Large = 48;

    const int Tallest = 400;

    public float TexelsPerEm => Height / Typeface.Of(Weight).Height;

    public static GlyphStyle For(Weight weight, float pixelsPerEm)
    {
        int detail = pixelsPerEm < Large ? 2 : 1;
        int height = (int)MathF.Round(pixelsPerEm * detail * Typeface.Of(weight).Height);
        return new GlyphStyle(weight, Maths.Clamp(height, 4, Tallest), detail);
    }
}
