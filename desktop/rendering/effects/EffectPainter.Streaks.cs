/*
 * Builds the long, thin shapes: ribbons and tracers as bands that turn to face the eye, and rain
 * as stretched sprites. All of them read the view and axes that Draw sets, take their sideways
 * direction from Across and their width from Widen, and end up in the shared batch. Draw adds the
 * sorted ribbons first, then tracers, then rain, so later shapes lie over earlier ones.
 */
namespace Kiln.Desktop;

sealed partial class EffectPainter
{
    const int TracerSprite = 9;
    const int RibbonSprite = 12;
    const int RainDrops = 900;

    /// <summary>The side of the cube of rain that travels with the eye, in metres.</summary>
    const float RainBox = 26;

    void AddRibbon(Ribbon ribbon)
    {
        Corner lastMiddle = default;
        Vector3 lastAcross = default;
        for (int i = 0, count = ribbon.PointCount; i < count; i++)
        {
            (Vector3 position, float along) = ribbon.PointAt(i);
            // The direction runs from the previous point to the next; at either end the index is
            // clamped, so the end point itself stands in.
            Vector3 direction = ribbon.PointAt(int.Min(i + 1, count - 1)).Position
                - ribbon.PointAt(int.Max(i - 1, 0)).Position;
            Vector4 color = (ribbon.Tint * ribbon.colorAlong.Evaluate(along)).ToVector();

            // A trail thins out towards the place where it began, too.
            if (ribbon is Trail trail)
                color.W *= i == count - 1 ? 0 : Maths.Clamp01(trail.MileageAt(i) / (4 * trail.spacing));
            Vector3 side = Across(direction, position);
            Vector3 across = side * Widen(ribbon.width.Evaluate(along), ribbon.minPixels, SpanAt(position), ref color);
            // X follows the mileage instead of staying in a cell, so 35 of mileage moves it by
            // 0.5; only the cell's row is kept.
            Vector3 sprite = CellAt(RibbonSprite) with { X = ribbon.MileageAt(i) / 70, Z = 2 - ribbon.billow };
            var middle = new Corner(position, color, LightIn(-direction.Normalized, side, ribbon.glow), sprite);
            // The first point only primes the pair, so five points make four bands, and
            // neighbouring bands share an edge without a gap.
            if (i > 0) AddBand(lastMiddle, lastAcross, middle, across);
            (lastMiddle, lastAcross) = (middle, across);
        }
    }

    void AddTracer(Tracer tracer)
    {
        (Vector3 head, Vector3 tail) = tracer.Trace();
        float length = Vector3.Distance(head, tail);
        if (length < 0.05f || !view.Sees(head, length)) return;

        Vector4 color = tracer.Tint.ToVector(), unused = default;
        color.W = Maths.Clamp01(color.W) * 1.7f;
        Vector3 side = Across(head - tail, head);
        Vector3 ahead = Vector3.Cross(view.IsOrthographic ? forward : (head - view.Position).Normalized, side);

        // The sprite is twice as wide as its bright core. Seen from straight behind, a tracer is still a dot.
        float headRadius = Widen(tracer.width * 2, tracer.minPixels * 2, SpanAt(head), ref color);
        // Both ends share one colour, already faded for the head, so the tail's fading is thrown
        // away.
        float tailRadius = Widen(tracer.width * 2, tracer.minPixels * 2, SpanAt(tail), ref unused);
        var corner = new Corner(Vector3.Zero, color, new Vector4(0, 0, 0, tracer.glow), CellAt(TracerSprite));
        AddBand(corner.Shifted(head + ahead * headRadius, HalfCell, 0), side * headRadius,
            corner.Shifted(tail - ahead * tailRadius, -HalfCell, 0), side * tailRadius);
    }

    void AddRain(Weather weather)
    {
        var fall = new Vector3(weather.wind * 0.15f, -17, weather.wind * 0.05f);
        // The cube is centred 13 metres ahead of the eye.
        Vector3 corner = view.Position + forward * (RainBox / 2) - new Vector3(RainBox / 2);
        for (int i = 0; i < RainDrops * weather.rain; i++)
        {
            // Multiples of these three numbers fill a cube evenly, without a pattern.
            Vector3 place = new Vector3(0.8191725f, 0.6710436f, 0.5497005f) * i
                + (fall * (Clock.Time % 600 * (0.8f + i % 5 * 0.1f)) - corner) / RainBox;
            // Keeping only the fraction wraps a drop round the cube: -0.25 becomes 0.75. As the
            // corner was subtracted before the division, drops stay put in the world while the eye
            // moves.
            Vector3 position = corner + (place - Vector3.Round(place, MidpointRounding.ToNegativeInfinity)) * RainBox;
            if (DepthOf(position) < 4 || !view.Sees(position, 1)) continue;

            var color = new Vector4(1, 1.05f, 1.15f, 0.5f);
            float radius = Widen(0.03f, 1.5f, SpanAt(position), ref color);
            // Half the length is 17 * 0.035, so a drop in still air is about 1.2 metres long.
            AddSprite(new Corner(position, color, Vector4.UnitZ, CellAt(SpriteOf(ParticleLook.Soft, 0))),
                Across(fall, position) * radius, fall * 0.035f);
        }
    }

    /// <summary>
    /// The corners go round the quad, as the batch's index pattern expects; another order would
    /// fold it over itself.
    /// </summary>
    void AddBand(in Corner from, Vector3 fromAcross, in Corner to, Vector3 toAcross) => batch.Add(
        from.Shifted(-fromAcross, 0, -HalfCell), from.Shifted(fromAcross, 0, HalfCell),
        to.Shifted(toAcross, 0, HalfCell), to.Shifted(-toAcross, 0, -HalfCell));
}
