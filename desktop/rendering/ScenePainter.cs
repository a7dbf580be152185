namespace Kiln.Desktop;

/// <summary>
/// Draws the scene as one viewpoint sees it. The alpha of the result says how much each pixel glows, so blending takes
/// its share from the shaders' second output.
/// </summary>
sealed class ScenePainter
{
    const float SkylineDegrees = 7;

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
        Gl.BlendFunc(Gl.One, Gl.OneMinusSecondAlpha);
        frame.Sky.Skylight.W = shot.Occlusion;
        frame.Look(shot.View, surface.Height);
        SendFrame();
        Clear(surface, shot.Background);

        // Software OpenGL fills pixels on other threads. The open sky keeps them busy while this one sets up triangles;
        // the low sky, which is often covered, waits to fill what is left.
        int skyline = SkylineOf(shot.View, surface.Height);
        if (shot.Background == null) DrawSky(surface, skyline, surface.Height);
        CastShadows(shot);
        surface.Bind();
        DrawSolid(shot, surface);
        if (shot.Background == null) DrawSky(surface, 0, skyline);
        DrawBlended(shot, surface);

        Gl.Disable(Gl.Blend);
        Gl.Disable(Gl.DepthTest);
        noVertices.Bind();
    }

    /// <summary>The row of the picture that few hills rise above.</summary>
    static int SkylineOf(in Viewpoint view, int height)
    {
        float above = SkylineDegrees - (90 - Vector3.Angle(view.Rotation * Vector3.Forward, Vector3.Up));
        float slope = float.TanPi(Maths.Clamp(above, -80, 80) / 180);
        return (int)(height * Maths.Clamp01(0.5f + slope / view.HalfSize.Y / 2));
    }

    static void Clear(Surface surface, Color? background)
    {
        surface.Bind();
        if (background is { } color) Gl.ClearColor(color.R, color.G, color.B, 0);
        Gl.Clear(background == null ? Gl.DepthBit : Gl.DepthBit | Gl.ColorBit);
    }

    void SendFrame()
    {
        Gl.BindBufferBase(Gl.UniformBuffer, 0, frameBuffer);
        Gl.BufferData(Gl.UniformBuffer, new ReadOnlySpan<FrameBlock>(in frame), Gl.Stream);
    }

    void DrawSky(Surface surface, int fromRow, int toRow)
    {
        if (fromRow == toRow) return;
        noVertices.Bind();
        Gl.Enable(Gl.ScissorTest);
        Gl.Scissor(0, fromRow, surface.Width, toRow - fromRow);
        Gl.DepthMask(false);
        sky.DrawSky(frame);
        Gl.Enable(Gl.Blend);
        sky.DrawCumulus();
        Gl.Disable(Gl.Blend);
        Gl.DepthMask(true);
        Gl.Disable(Gl.ScissorTest);
    }

    void CastShadows(in Shot shot)
    {
        if ((shot.Near & Shading.Shadowed) != 0 && !shadows.StillServe(shot.View))
            frame.ToShadow = shadows.CastShadows(shot.View, shot.Layers, frame.Sky.ToLight.AsVector3());

        // Occlusion is too soft for anyone to see it lag.
        if ((shot.Near & Shading.Occluded) != 0 && (Clock.Frame % 3 == 0 || frame.ToCover == default))
            frame.ToCover = shadows.FindCover(shot.View, shot.Layers);
        SendFrame();
    }

    /// <summary>From near to far, so that few pixels are shaded only to be covered.</summary>
    void DrawSolid(in Shot shot, Surface surface)
    {
        meshes.Gather(shot, surface.Height, frame.Sky.Night);
        meshes.DrawSolid();
        if (Clock.Frame > 10) meshes.Rehearse((Clock.Frame % 2 == 0 ? shot.Near : Shading.Plain) | Shading.Lamplit);
        noVertices.Bind();
        foreach (Renderer renderer in Renderer.All)
            if (renderer is Water water && shot.Layers.Contains(water.SceneObject.Layer)) sky.DrawSea(water, shot.Near);
    }

    void DrawBlended(in Shot shot, Surface surface)
    {
        Gl.Enable(Gl.Blend);
        Gl.DepthMask(false);
        meshes.DrawClear();
        Weather? weather = shot.Background == null ? sky.Weather : null;
        effects.Draw(shot, surface.Height, frame.Sky.ToLight.AsVector3(), weather);
    }
}
