/*
 * Turns panels into coloured quads for the shared batch. Trace puts an edge into the one contour,
 * and Fill, Band and Stroke then read it, so they draw whichever shape was traced last. Their
 * distances are screen pixels from that edge, positive outwards, and Emit applies them to each
 * corner. A panel's shadow goes down first, then its fill and its outline; the ring is a separate
 * call.
 */
namespace Kiln.Desktop;

/// <summary>
/// Panels without a sprite. Edges are smoothed by a fringe one pixel wide, which costs no shader work.
/// </summary>
sealed class ShapePainter(QuadBatch batch, GlyphAtlas atlas)
{
    const float RingGap = 2, RingWidth = 2;

    /// <summary>In pixels. From here on, drawing without the atlas saves more than breaking the batch costs.</summary>
    const float LargeArea = 12000;

    readonly Contour contour = new();

    public void Draw(Panel panel)
    {
        Rect area = panel.Filled(panel.Area);
        // Tested before snapping, which would widen the empty area of an upright panel to a pixel,
        // so that a bar at zero still showed.
        if (area.Width <= 0 || area.Height <= 0) return;
        // Units become pixels by the square of the magnification: 200 by 30 units at 1.5 make
        // 13500, which counts as large.
        bool isLarge = area.Width * area.Height * panel.Magnification * panel.Magnification > LargeArea;
        batch.Use(atlas.Id);
        if (isLarge) batch.SetFlat(true);
        Draw(panel, panel.Snapped(area));
        // Left on, the flat shader would show the letters and sprites that follow as solid quads.
        if (isLarge) batch.SetFlat(false);
    }

    /// <summary>
    /// Takes the atlas and traces for itself, as it also follows sprites, which leave another
    /// texture in use and no contour.
    /// </summary>
    public void DrawRing(Panel panel)
    {
        if (panel.Ring.A <= 0) return;
        batch.Use(atlas.Id);
        Trace(panel, panel.Snapped(panel.Area), panel.radius);
        Stroke(Pixels(panel, RingGap), Pixels(panel, RingWidth), new Paint(panel.Faded(panel.Ring)));
    }

    void Draw(Panel panel, Rect area)
    {
        if (panel.shadow.A > 0 && !panel.isOpen) DrawShadow(panel, area);

        // Needed again after DrawShadow, which leaves its own shifted edge in the contour.
        Trace(panel, area, panel.radius);
        // The gradient spans the whole panel, not the filled part, so a half-full bar shows half
        // of it.
        var paint = new Paint(
            panel.Shade(panel.color), panel.Shade(panel.gradient ?? panel.color), panel.Area, panel.gradientAcross);
        if (!panel.isOpen && (paint.From.A > 0 || paint.To.A > 0))
        {
            Fill(panel, -0.5f, paint);
            Band(-0.5f, 1, 0.5f, 0, paint);
        }
        if (panel.outline.A <= 0) return;

        // A closed shape's outline lies within it, and a line's to both sides.
        float width = Pixels(panel, panel.outlineWidth);
        Stroke(panel.isOpen ? -width / 2 : -width, width, new Paint(panel.Faded(panel.outline)));
    }

    /// <summary>
    /// At least one pixel, so that a thin line does not vanish on a shrunken panel: 2 units at 1.5
    /// give 3, and 0.3 at 1 gives 1.
    /// </summary>
    static float Pixels(Panel panel, float units) => MathF.Max(MathF.Round(units * panel.Magnification), 1);

    void Trace(Panel panel, Rect area, float radius)
    {
        if (panel.points.Length > 1) contour.SetPolygon(area, panel.points, panel.isOpen, panel.Box.ToScreen);
        else contour.SetRounded(area, radius, panel.Box.ToScreen, panel.Magnification);
    }

    void DrawShadow(Panel panel, Rect area)
    {
        // At most half the shorter side, or the inset edges would cross. A blur of 20 on 100 by 60
        // units, at magnification 1, has full alpha 10 pixels inside the edge, 0.32 at 5 outside,
        // 0.08 at 12 and none at 20.
        float inner = MathF.Min(panel.shadowBlur, MathF.Min(area.Width, area.Height)) / 2;
        Trace(panel, new Rect(area.Min + panel.shadowOffset, area.Size), MathF.Max(panel.radius, inner));
        (float from, float to) = (-inner * panel.Magnification, panel.shadowBlur * panel.Magnification);
        var paint = new Paint(panel.Faded(panel.shadow));
        Fill(panel, from, paint);
        Band(from, 1, to * 0.25f, 0.32f, paint);
        Band(to * 0.25f, 0.32f, to * 0.6f, 0.08f, paint);
        Band(to * 0.6f, 0.08f, to, 0, paint);
    }

    /// <summary>
    /// From -3 with width 3, alpha rises from -3.5 to -2.5, holds to -0.5 and is gone at 0.5. A
    /// width of 1 has no solid middle.
    /// </summary>
    void Stroke(float from, float width, in Paint paint)
    {
        Band(from - 0.5f, 0, from + 0.5f, 1, paint);
        if (width > 1) Band(from + 0.5f, 1, from + width - 0.5f, 1, paint);
        Band(from + width - 0.5f, 1, from + width + 0.5f, 0, paint);
    }

    /// <summary>
    /// Has to choose as Trace does, because FillRows relies on the corner order of a rounded
    /// contour.
    /// </summary>
    void Fill(Panel panel, float distance, in Paint paint)
    {
        if (panel.points.Length > 1) FillFan(distance, paint);
        else FillRows(distance, paint);
    }

    /// <summary>A rounded rectangle, whose first half of corners is its top: one large quad between two caps.</summary>
    void FillRows(float distance, in Paint paint)
    {
        // With 16 corners the top cap is 0-1-6-7, 1-2-5-6 and 2-3-4-5, the bottom one the same
        // plus 8, and 0-7-8-15 joins them. With 4 only the joining quad is left.
        int half = contour.Corners.Count / 2;
        for (int i = 0; i < half / 2 - 1; i++)
        {
            Quad(i, i + 1, half - 2 - i, half - 1 - i, distance, paint);
            Quad(half + i, half + i + 1, 2 * half - 2 - i, 2 * half - 1 - i, distance, paint);
        }
        Quad(0, half - 1, half, 2 * half - 1, distance, paint);
    }

    void Quad(int a, int b, int c, int d, float distance, in Paint paint)
    {
        foreach (int corner in (ReadOnlySpan<int>)[a, b, c, d]) Emit(contour.Corners[corner], distance, 1, paint);
    }

    /// <summary>From the mean of the corners.</summary>
    void FillFan(float distance, in Paint paint)
    {
        List<Contour.Corner> corners = contour.Corners;
        (Vector2 local, Vector2 screen) = (Vector2.Zero, Vector2.Zero);
        foreach (Contour.Corner corner in corners) (local, screen) = (local + corner.Local, screen + corner.Screen);
        var hub = new Contour.Corner(local / corners.Count, screen / corners.Count, Vector2.Zero);
        // Each quad holds two triangles. Of five corners the last quad takes 4, 0 and 0, so its
        // second triangle is empty.
        for (int i = 0; i < corners.Count; i += 2)
        {
            Emit(hub, 0, 1, paint);
            for (int j = i; j <= i + 2; j++)
                Emit(corners[Math.Min(j, corners.Count) % corners.Count], distance, 1, paint);
        }
    }

    /// <summary>
    /// A strip all round, between two distances from the edge, each with its share of the paint's alpha.
    /// </summary>
    void Band(float inner, float innerAlpha, float outer, float outerAlpha, in Paint paint)
    {
        List<Contour.Corner> corners = contour.Corners;
        // An open line starts at its second corner, so no strip joins its end to its start.
        for (int i = contour.IsOpen ? 1 : 0; i < corners.Count; i++)
        {
            (Contour.Corner a, Contour.Corner b) = (corners[(i + corners.Count - 1) % corners.Count], corners[i]);
            Emit(a, inner, innerAlpha, paint);
            Emit(a, outer, outerAlpha, paint);
            Emit(b, outer, outerAlpha, paint);
            Emit(b, inner, innerAlpha, paint);
        }
    }

    void Emit(in Contour.Corner corner, float distance, float alpha, in Paint paint)
    {
        // Coloured by the place on the edge before it is moved, so a fringe keeps the colour of
        // its edge.
        Color color = paint.At(corner.Local);
        batch.Corner(corner.Screen + corner.Outwards * distance, GlyphAtlas.White, color with { A = color.A * alpha });
    }

    readonly record struct Paint(Color From, Color To, Rect Area, bool IsAcross)
    {
        public Paint(Color color) : this(color, color, default, false) { }

        public Color At(Vector2 point) => Color.Lerp(From, To,
            IsAcross ? Maths.InverseLerp(Area.X, Area.Max.X, point.X) : Maths.InverseLerp(Area.Max.Y, Area.Y, point.Y));
    }
}
