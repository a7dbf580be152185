namespace Kiln.Desktop;

/// <summary>
/// Draws the interface at the window's own resolution. Shapes and letters share one texture, and so one batch.
/// </summary>
sealed class InterfacePainter : IDisposable
{
    readonly GlyphAtlas atlas;
    readonly QuadBatch batch = new();
    readonly ShapePainter shapes;
    readonly SpritePainter sprites;
    readonly TextPainter texts;

    public InterfacePainter(GlTextures cameraPictures)
    {
        atlas = new GlyphAtlas(batch);
        shapes = new ShapePainter(batch, atlas);
        sprites = new SpritePainter(batch, cameraPictures);
        texts = new TextPainter(batch, atlas);

        // Now, and not in the frame of a fight that first shows one.
        foreach (Weight weight in Enum.GetValues<Weight>()) Typeface.Of(weight);
    }

    public void Draw()
    {
        batch.Begin();
        foreach (Graphic graphic in Interface.Drawn)
        {
            if (graphic.IsDestroyed || IsOutOfSight(graphic.Box)) continue;
            batch.ClipTo(graphic is Label { cuts: true } cut
                ? graphic.Box.Clip.Overlap(cut.ScreenArea)
                : graphic.Box.Clip);
            if (graphic is Label label) texts.Draw(label);
            else if (graphic is Panel panel) Draw(panel);
        }
        batch.End();
    }

    public void Dispose()
    {
        batch.Dispose();
        atlas.Dispose();
        sprites.Dispose();
    }

    void Draw(Panel panel)
    {
        if (panel.ShownSprite is { texture: { } texture } sprite) sprites.Draw(panel, texture, sprite.border);
        else if (!panel.needsSprite) shapes.Draw(panel);
        shapes.DrawRing(panel);
    }

    /// <summary>Only for the rows of a list: a label may reach beyond its box, and so on to the screen.</summary>
    static bool IsOutOfSight(Box box) => box.Clip.Size != Screen.Size
        && (Vector2.LessThanAny(box.ScreenRect.Max, box.Clip.Min)
            || Vector2.GreaterThanAny(box.ScreenRect.Min, box.Clip.Max));
}
