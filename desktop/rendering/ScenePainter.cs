namespace Kiln.Desktop;

/// <summary>
/// Draws the scene as one viewpoint sees it. The alpha of the result says how much each pixel glows, so blending takes
/// its share from the shaders' second output.
/// </summary>
sealed class ScenePainter
{
    readonly int frameBuffer = Gl.Make("Buffers");
    readonly VertexArray noVertices = new();
    readonly SkyPainter sky = new();
    readonly EffectPainter effects = new();
    readonly Probes probes = new();
    readonly MeshPainter meshes;
    readonly Shadows shadows;
    FrameBlock frame;
    int lastDrawnFrame = -1;

    public ScenePainter(GlTextures textures)
    {
        meshes = new MeshPainter(textures, probes);
        shadows = new Shadows(meshes);
    }

    /// <summary>Does what all the pictures of a frame have in common.</summary>
    public void BeginFrame()
    {
        if (lastDrawnFrame == Clock.Frame) return;
        frame.Sky = sky.Advance();
        meshes.Sweep();
        probes.Refresh(this, lastDrawnFrame);
        lastDrawnFrame = Clock.Frame;
    }

    /// <summary>Leaves the surface bound, with depth tests and blending off.</summary>
    public void Draw(in Shot shot, Surface surface)
    {
        Gl.Disable(Gl.Blend);
        Gl.Disable(Gl.CullFace);
        Gl.Enable(Gl.DepthTest);
        Gl.DepthFunc(Gl.LessOrEqual);
        Gl.DepthMask(true);
        Prepare(shot, surface);

        surface.Bind();
        Color background = shot.Background ?? Color.Black;
        Gl.ClearColor(background.R, background.G, background.B, 0);
        Gl.Clear(shot.Background == null ? Gl.DepthBit : Gl.DepthBit | Gl.ColorBit);
        DrawSolid(shot);
        DrawBlended(shot, surface);

        Gl.Disable(Gl.Blend);
        Gl.Disable(Gl.DepthTest);
        noVertices.Bind();
    }

    void Prepare(in Shot shot, Surface surface)
    {
        if ((shot.Near & Shading.Shadowed) != 0)
            frame.ToShadow = shadows.CastShadows(shot.View, shot.Layers, frame.Sky.ToLight.AsVector3());

        // Occlusion is too soft for anyone to see it lag.
        if ((shot.Near & Shading.Occluded) != 0 && (Clock.Frame % 3 == 0 || frame.ToCover == default))
            frame.ToCover = shadows.FindCover(shot.View, shot.Layers);
        frame.Sky.Skylight.W = shot.Occlusion;
        frame.Look(shot.View, surface.Height);
        Gl.BindBufferBase(Gl.UniformBuffer, 0, frameBuffer);
        Gl.BufferData(Gl.UniformBuffer, new ReadOnlySpan<FrameBlock>(in frame), Gl.Stream);
        meshes.Gather(shot, surface.Height, frame.Sky.Night);
    }

    /// <summary>From near to far, so that no pixel is shaded only to be covered.</summary>
    void DrawSolid(in Shot shot)
    {
        meshes.DrawSolid();
        if (Clock.Frame > 10) meshes.Rehearse((Clock.Frame % 2 == 0 ? shot.Near : Shading.Plain) | Shading.Lamplit);
        noVertices.Bind();
        foreach (Renderer renderer in Renderer.All)
            if (renderer is Water water && shot.Layers.Contains(water.SceneObject.Layer)) sky.DrawSea(water, shot.Near);
        Gl.DepthMask(false);
        if (shot.Background == null) sky.DrawSky(frame);
    }

    void DrawBlended(in Shot shot, Surface surface)
    {
        Gl.Enable(Gl.Blend);
        Gl.BlendFunc(Gl.One, Gl.OneMinusSecondAlpha);
        if (shot.Background == null) sky.DrawCumulus();
        meshes.DrawClear();
        effects.Draw(shot, surface.Height, frame.Sky.ToLight.AsVector3(), shot.Background == null ? sky.Weather : null);
    }
}
