/*
 * Draws a panel's picture by cutting both the panel's area and the picture into three columns and
 * three rows, then pairing the cells. Draw works out the cuts, and DrawSlice trims each cell to
 * the panel's fill and finds its texture coordinates. IdOf loads a picture when it is first drawn
 * and keeps it until Dispose.
 */
using Texture2D = Kiln.Platform.Texture2D;

namespace Kiln.Desktop;

/// <summary>Panels with a sprite, as up to nine slices.</summary>
sealed class SpritePainter(QuadBatch batch, GlTextures cameraPictures) : IDisposable
{
    /// <summary>
    /// Owned here. Camera pictures are looked up elsewhere and stay out of it, so Dispose leaves
    /// them alone.
    /// </summary>
    readonly Dictionary<Texture2D, GlTexture> loaded = [];

    public void Draw(Panel panel, Texture2D texture, Vector4 border)
    {
        var pixels = new Vector2(texture.Width, texture.Height);
        Rect area = panel.keepsAspect && border == Vector4.Zero ? Fitted(panel.Area, pixels) : panel.Area;
        if (area.Width <= 0 || area.Height <= 0 || panel.Shade(panel.color).A <= 0) return;
        area = panel.Snapped(area);

        // Borders shrink together where the box is too small for both.
        (Vector2 low, Vector2 high) = (new Vector2(border.X, border.Y), new Vector2(border.Z, border.W));
        // Worked out for each axis: borders of 20 and 20 in a width of 30 are scaled by 0.75 to 15
        // each, and the middle column is empty. The shares below are not squeezed, so a border
        // still shows all its texels.
        Vector2 squeeze = area.Size / Vector2.Max(low + high, area.Size);
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + low * squeeze, area.Max - high * squeeze, area.Max];
        ReadOnlySpan<Vector2> shares = [Vector2.Zero, low / pixels, Vector2.One - high / pixels, Vector2.One];

        batch.Use(IdOf(texture));
        // Filled after the cuts are made, so a partly filled sprite is cut off and not squashed.
        Rect shown = panel.Filled(area);
        for (int row = 0; row < 3; row++)
            for (int column = 0; column < 3; column++)
                DrawSlice(panel, Cell(cuts, column, row), Cell(shares, column, row), shown);
    }

    public void Dispose()
    {
        foreach (GlTexture texture in loaded.Values) texture.Dispose();
    }

    static Rect Fitted(Rect area, Vector2 pixels)
    {
        // The smaller ratio fits both ways: 100 by 50 pixels in 200 by 200 units become 200 by
        // 100, centred.
        Vector2 size = pixels * MathF.Min(area.Width / pixels.X, area.Height / pixels.Y);
        return new Rect(area.Centre - size / 2, size);
    }

    static Rect Cell(ReadOnlySpan<Vector2> cuts, int column, int row) =>
        new(cuts[column].X, cuts[row].Y, cuts[column + 1].X - cuts[column].X, cuts[row + 1].Y - cuts[row].Y);

    void DrawSlice(Panel panel, Rect slice, Rect shares, Rect shown)
    {
        Rect part = slice.Overlap(shown);
        // Without borders eight of the nine slices stop here, before their zero size would be a
        // divisor.
        if (part.Width <= 0 || part.Height <= 0) return;
        Vector2 rate = shares.Size / slice.Size;
        Vector2 start = shares.Min + (part.Min - slice.Min) * rate;

        // A picture's rows run downwards.
        var uv = new Rect(start.X, 1 - start.Y, part.Width * rate.X, -part.Height * rate.Y);
        batch.Quad(part, panel.Box.ToScreen, uv, panel.Shade(panel.color));
    }

    uint IdOf(Texture2D texture)
    {
        if (texture is RenderTexture) return (uint)cameraPictures[texture].Id;
        if (loaded.TryGetValue(texture, out GlTexture? made)) return (uint)made.Id;
        made = GlTextures.Load(texture, mipmaps: true, Gl.ClampToEdge);
        // Applies to the bound texture, so it relies on Load leaving the new one bound.
        Gl.TexParameteri(Gl.Texture2D, Gl.MinFilter, Gl.SmoothMipmap);
        return (uint)(loaded[texture] = made).Id;
    }
}
