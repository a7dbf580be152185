namespace Kiln.Desktop;

/// <summary>Labels, from letters made at the size that they are shown at.</summary>
sealed class TextPainter(QuadBatch batch, GlyphAtlas atlas)
{
    const int OutlineCopies = 8;

    public void Draw(Label label)
    {
        if (label.Block.Letters.Count == 0) return;
        if (label.shadow.A > 0) Draw(label, label.shadowOffset, label.Faded(label.shadow));
        if (label.outline.A > 0) DrawOutline(label);
        Draw(label, Vector2.Zero, label.Faded(label.color));
    }

    void DrawOutline(Label label)
    {
        // About three copies cover each point, and together they should be as strong as the colour.
        Color color = label.Faded(label.outline);
        color.A = 1 - MathF.Cbrt(1 - MathF.Min(color.A, 1));
        for (int i = 0; i < OutlineCopies; i++)
        {
            (float sin, float cos) = MathF.SinCos(i * MathF.Tau / OutlineCopies);
            Draw(label, new Vector2(cos, sin) * label.outlineWidth, color);
        }
    }

    void Draw(Label label, Vector2 offset, Color color)
    {
        float em = label.ShownSize;
        var style = GlyphStyle.For(label.weight, em * label.Box.PixelScale);
        float texel = em / style.TexelsPerEm;
        (int line, Vector2 start) = (-1, Vector2.Zero);
        bool isSteady = label.IsSteady;
        Matrix3x2 toScreen = label.Box.ToScreen;

        foreach (TextBlock.Letter letter in label.Block.Letters)
        {
            if (char.IsWhiteSpace(letter.Character)) continue;
            if (letter.Line != line) start = label.StartOf(line = letter.Line) + offset;
            Glyph glyph = atlas.Find(letter.Character, style);
            Vector2 pen = Vector2.Transform(start + new Vector2(letter.X * em, 0), label.Box.ToScreen);

            // The baseline on a whole pixel keeps it crisp; finer steps across keep the spacing even.
            toScreen.Translation =
                isSteady ? new Vector2(MathF.Round(pen.X * style.Detail) / style.Detail, MathF.Round(pen.Y)) : pen;
            batch.Use(atlas.Id);
            batch.Quad(new Rect(glyph.Area.Min * texel, glyph.Area.Size * texel), toScreen, glyph.Uv, color);
        }
    }
}
