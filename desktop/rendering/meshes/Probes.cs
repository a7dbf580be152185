namespace Kiln.Desktop;

/// <summary>
/// The cube maps of the reflection probes. They are stored upside down, which spares turning each face over.
/// </summary>
sealed class Probes
{
    const int Size = 128;

    readonly GlCache<ReflectionProbe, GlTexture> cubes = new(_ => new GlTexture(kind: Gl.CubeMap));
    readonly Vector2[] facings = [new(0, 90), new(0, -90), new(90, 0), new(-90, 0), new(0, 0), new(0, 180)];
    Surface? face;
    bool isRendering;

    /// <summary>The map of the nearest probe that reaches a point.</summary>
    public GlTexture? Around(Vector3 point)
    {
        if (isRendering) return null;
        (ReflectionProbe? best, float nearest) = (null, float.MaxValue);
        foreach (ReflectionProbe probe in ReflectionProbe.All)
        {
            float distance = Vector3.Distance(probe.Transform.Position, point);
            if (probe.LatestRender > 0 && distance < MathF.Min(probe.range, nearest))
                (best, nearest) = (probe, distance);
        }
        return best == null ? null : cubes[best];
    }

    /// <summary>Takes the pictures that were asked for since the last frame was drawn.</summary>
    public void Refresh(ScenePainter painter, int lastDrawnFrame)
    {
        cubes.Sweep();
        isRendering = true;
        foreach (ReflectionProbe probe in ReflectionProbe.All)
            if (probe.LatestRender > lastDrawnFrame + 1) Render(probe, painter);
        isRendering = false;
    }

    void Render(ReflectionProbe probe, ScenePainter painter)
    {
        face ??= Surface.Colors(Size, Size, withDepth: true);
        for (int side = 0; side < facings.Length; side++)
        {
            Quaternion facing = Quaternion.FromEuler(new Vector3(facings[side], 0));
            var view = new Viewpoint(probe.Transform.Position, facing, Vector2.One, IsOrthographic: false, 0.1f, 12000);
            painter.Draw(new Shot(view, probe.cullingMask), face);
            cubes[probe].Bind(Sampler.Probe);
            Gl.CopyTexImage2D(Gl.FirstCubeFace + side, Size, Size);
        }
    }
}
