namespace Kiln.Desktop;

static class GraphicMeasures
{
    extension(Graphic graphic)
    {
        /// <summary>Upright and at the canvas's own scale, so that its edges can lie on whole pixels.</summary>
        public bool IsSteady => MathF.Abs(graphic.Box.ToScreen.M11 - graphic.Box.PixelScale) < 1e-4f
            && MathF.Abs(graphic.Box.ToScreen.M22 - graphic.Box.ToScreen.M11) < 1e-4f;

        /// <summary>Pixels to one of its units.</summary>
        public float Magnification => MathF.Sqrt(MathF.Abs(graphic.Box.ToScreen.GetDeterminant()));

        /// <summary>A colour under the graphic's wash and its opacity.</summary>
        public Color Shade(Color color) => graphic.Faded(Color.Lerp(color, graphic.Wash, graphic.Wash.A) with
        {
            A = color.A + (1 - color.A) * graphic.Wash.A,
        });

        public Color Faded(Color color) => color with { A = color.A * graphic.Box.Opacity };

        /// <summary>An area of its box, moved on to whole pixels where it can be.</summary>
        public Rect Snapped(Rect area)
        {
            if (!graphic.IsSteady) return area;
            (Vector2 origin, float scale) = (graphic.Box.ToScreen.Translation, graphic.Box.PixelScale);
            Vector2 min = Vector2.Round(area.Min * scale + origin);
            Vector2 size = Vector2.Max(Vector2.Round(area.Max * scale + origin) - min, Vector2.One);
            return new Rect((min - origin) / scale, size / scale);
        }
    }

    /// <summary>The part of an area that a panel's fill amount leaves.</summary>
    public static Rect Filled(this Panel panel, Rect area)
    {
        float share = Maths.Clamp01(panel.fillAmount);
        return panel.fillDirection switch
        {
            FillDirection.Right => area with { Width = area.Width * share },
            FillDirection.Left => area with { X = area.X + area.Width * (1 - share), Width = area.Width * share },
            FillDirection.Up => area with { Height = area.Height * share },
            _ => area with { Y = area.Y + area.Height * (1 - share), Height = area.Height * share },
        };
    }
}
