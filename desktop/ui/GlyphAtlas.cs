using Raylib_cs;

namespace Kiln.Desktop;

/// <summary>Letters, each made when it is first shown and packed on shelves. A full atlas starts again.</summary>
sealed unsafe class GlyphAtlas : IDisposable
{
    const int Side = 2048;

    /// <summary>Clear texels around a letter, for the filter to fade into.</summary>
    const int Margin = 2;

    const int WhiteSide = 4;

    /// <summary>A solid patch, for shapes.</summary>
    public static readonly Vector2 White = new((Margin + WhiteSide / 2f) / Side);

    readonly QuadBatch batch;
    readonly Raylib_cs.Texture2D texture;
    readonly Dictionary<(char, GlyphStyle), Glyph> glyphs = [];
    int shelfX, shelfY, shelfHeight;

    public GlyphAtlas(QuadBatch batch)
    {
        this.batch = batch;
        texture = new Raylib_cs.Texture2D { Width = Side, Height = Side, Mipmaps = 1 };
        texture.Format = PixelFormat.UncompressedR8G8B8A8;
        texture.Id = Rlgl.LoadTexture(null, Side, Side, texture.Format, 1);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        Empty();
    }

    public uint Id => texture.Id;

    public Glyph Find(char character, GlyphStyle style)
    {
        if (!glyphs.TryGetValue((character, style), out Glyph glyph))
            glyphs.Add((character, style), glyph = Make(character, style));
        return glyph;
    }

    public void Dispose() => Raylib.UnloadTexture(texture);

    Glyph Make(int character, GlyphStyle style)
    {
        Typeface face = Typeface.Of(style.Weight);
        fixed (byte* file = face.File)
        {
            GlyphInfo* made =
                Raylib.LoadFontData(file, face.File.Length, style.Height, &character, 1, FontType.Default);
            (int width, int height) = (made->Image.Width + 2 * Margin, made->Image.Height + 2 * Margin);
            Rect place = Store(Coverage(made->Image), width, height);

            // The rasteriser measures down from the ascent, which it has cut to a whole number.
            float top = (int)(face.Ascent * style.TexelsPerEm) - made->OffsetY + Margin;
            var area = new Rect(made->OffsetX - Margin, top - height, width, height);
            Raylib.UnloadFontData(made, 1);
            return new Glyph(
                area, new Rect(place.X / Side, place.Max.Y / Side, place.Width / Side, -place.Height / Side));
        }
    }

    /// <summary>White texels, with the letter as their alpha.</summary>
    static uint[] Coverage(Image image)
    {
        int width = image.Width + 2 * Margin;
        uint[] texels = new uint[width * (image.Height + 2 * Margin)];
        Array.Fill(texels, 0x00ffffffu);
        for (int y = 0; y < image.Height; y++)
            for (int x = 0; x < image.Width; x++)
                texels[(y + Margin) * width + x + Margin] |= (uint)((byte*)image.Data)[y * image.Width + x] << 24;
        return texels;
    }

    Rect Store(uint[] texels, int width, int height)
    {
        if (shelfX + width > Side) (shelfX, shelfY, shelfHeight) = (0, shelfY + shelfHeight, 0);
        if (shelfY + height > Side) Empty();
        var place = new Rect(shelfX, shelfY, width, height);
        Raylib.UpdateTextureRec(texture, new Rectangle(shelfX, shelfY, width, height), texels);
        (shelfX, shelfHeight) = (shelfX + width, Math.Max(shelfHeight, height));
        return place;
    }

    void Empty()
    {
        batch.Flush();
        glyphs.Clear();
        shelfX = shelfY = shelfHeight = 0;
        StoreWhite();
    }

    /// <summary>
    /// The patch has a clear margin like a letter's, or the filter would smear it on to the letter beside it.
    /// </summary>
    void StoreWhite()
    {
        const int Width = WhiteSide + 2 * Margin;
        uint[] texels = new uint[Width * Width];
        Array.Fill(texels, 0x00ffffffu);
        for (int y = Margin; y < Margin + WhiteSide; y++)
            Array.Fill(texels, uint.MaxValue, y * Width + Margin, WhiteSide);
        Store(texels, Width, Width);
    }
}
