namespace Kiln.Desktop;

/// <summary>
/// Draws particles, ribbons, tracers and rain, from far to near, with one sheet of sprites and one call.
/// </summary>
sealed partial class EffectPainter
{
    public const string SheetPath = "pictures/effects/sprites";

    /// <summary>Half the side of a sprite on the sheet of four by four, less a margin.</summary>
    const float HalfCell = 0.122f;

    readonly Shader shader = new("effect");
    readonly GlTexture sheet = GlTextures.Load(Content.Load<Texture2D>(SheetPath), mipmaps: true);
    readonly EffectBatch batch = new();
    readonly List<(float Depth, EffectRenderer Effect)> sorted = [];
    Viewpoint view;
    Vector3 right, up, forward, toLight;
    float pixelsHigh;

    public void Draw(in Shot shot, int height, Vector3 light, Weather? weather)
    {
        (view, pixelsHigh, toLight) = (shot.View, height, light);
        (right, up, forward) =
            (view.Rotation * Vector3.Right, view.Rotation * Vector3.Up, view.Rotation * Vector3.Forward);
        Sort(shot.Layers);
        foreach ((_, EffectRenderer effect) in sorted)
        {
            if (effect is ParticleEmitter emitter) AddParticles(emitter);
            else AddRibbon((Ribbon)effect);
        }
        foreach (Renderer renderer in Renderer.All)
            if (renderer is Tracer tracer && shot.Layers.Contains(tracer.SceneObject.Layer)) AddTracer(tracer);
        if (weather is { rain: > 0 }) AddRain(weather);

        sheet.Bind(Sampler.Main);
        shader.Use();
        batch.Flush();
    }

    /// <summary>The middle of a sprite. The first row of the sheet holds four puffs, and the last the ribbon.</summary>
    static Vector3 CellAt(int index) => new((index % 4 + 0.5f) / 4, (index / 4 + 0.5f) / 4, 0);

    void Sort(LayerMask layers)
    {
        sorted.Clear();
        foreach (Renderer renderer in Renderer.All)
        {
            if (renderer is not (ParticleEmitter { Particles.Length: > 0 } or Ribbon { PointCount: > 1 })) continue;
            var effect = (EffectRenderer)renderer;

            // Where smoke and fire share a place, the fire is drawn over the smoke.
            if (layers.Contains(effect.SceneObject.Layer))
                sorted.Add((DepthOf(effect.Transform.Position) - effect.glow * 4, effect));
        }
        sorted.Sort(static (a, b) => b.Depth.CompareTo(a.Depth));
    }

    float DepthOf(Vector3 point) => Vector3.Dot(point - view.Position, forward);

    /// <summary>The metres from the bottom of the picture to its top, at a point.</summary>
    float SpanAt(Vector3 point) => 2 * view.HalfSizeAt(MathF.Max(DepthOf(point), view.Near)).Y;

    /// <summary>
    /// Half the width to draw something at. What is thinner than two pixels would sparkle, so it is drawn that wide,
    /// and fainter.
    /// </summary>
    float Widen(float width, float minPixels, float span, ref Vector4 color)
    {
        float wanted = MathF.Max(width, minPixels * span / 720), drawn = MathF.Max(wanted, 2 * span / pixelsHigh);
        color.W *= wanted / drawn;
        return drawn / 2;
    }

    /// <summary>Square to a direction as the eye sees it.</summary>
    Vector3 Across(Vector3 direction, Vector3 point)
    {
        Vector3 across = Vector3.Cross(direction, view.IsOrthographic ? forward : point - view.Position).Normalized;
        return across == Vector3.Zero ? right : across;
    }

    Vector4 LightIn(Vector3 across, Vector3 down, float glow) =>
        new(Vector3.Dot(toLight, across), Vector3.Dot(toLight, down), -Vector3.Dot(toLight, forward), glow);

    void AddSprite(in Corner middle, Vector3 across, Vector3 down) => batch.Add(
        middle.Shifted(-across - down, -HalfCell, -HalfCell), middle.Shifted(across - down, HalfCell, -HalfCell),
        middle.Shifted(across + down, HalfCell, HalfCell), middle.Shifted(down - across, -HalfCell, HalfCell));
}
