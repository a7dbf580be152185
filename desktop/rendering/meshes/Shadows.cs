namespace Kiln.Desktop;

/// <summary>
/// Depth maps of the camera's surroundings: from the sun for shadows, and from above for ambient occlusion.
/// </summary>
sealed class Shadows(MeshPainter meshes)
{
    /// <summary>Metres from the eye beyond which nothing is shadowed.</summary>
    public const float Reach = 80;

    /// <summary>Metres from the eye to the middle of the rough map.</summary>
    const float RoughLead = 18;

    readonly Surface fine = Surface.Depths(1024), rough = Surface.Depths(512), fromAbove = Surface.Depths(256);
    (int Frame, Vector3 Centre) lastRough = (int.MinValue, default);

    /// <summary>The rough map is too coarse for a frame's lag to show, so it may serve twice.</summary>
    public bool StillServe(in Viewpoint eye) => Picture.Quality < Picture.BestQuality
        && Clock.Frame == lastRough.Frame + 1 && Vector3.Distance(Ahead(eye, RoughLead), lastRough.Centre) < 2;

    /// <returns>The matrix from world space into the map.</returns>
    public Matrix4x4 CastShadows(in Viewpoint eye, LayerMask layers, Vector3 toLight)
    {
        // The sun on the horizon would throw shadows longer than the map.
        Quaternion along = Quaternion.Facing(-(toLight with { Y = MathF.Max(toLight.Y, 0.2f) }));
        if (Picture.Quality == Picture.BestQuality)
            return Draw(fine, Sampler.Shadow, Ahead(eye, 30), along, 50, layers);
        lastRough = (Clock.Frame, Ahead(eye, RoughLead));
        return Draw(rough, Sampler.Shadow, lastRough.Centre, along, 28, layers);
    }

    /// <inheritdoc cref="CastShadows"/>
    public Matrix4x4 FindCover(in Viewpoint eye, LayerMask layers) =>
        Draw(fromAbove, Sampler.Cover, Ahead(eye, 26), Quaternion.FromEuler(90, 0, 0), 44, layers);

    static Vector3 Ahead(in Viewpoint eye, float metres) =>
        eye.Position + (eye.Rotation * Vector3.Forward).Flattened * metres + Vector3.Down * 4;

    Matrix4x4 Draw(Surface map, Sampler sampler, Vector3 centre, Quaternion along, float radius, LayerMask layers)
    {
        // Moving the map by whole texels keeps the edges of shadows from crawling.
        float texel = 2 * radius / map.Width;
        centre = along * (Vector3.Round(along.Inverted * centre / texel) * texel);

        // An aircraft high overhead casts a shadow, but occludes nothing.
        float depth = sampler == Sampler.Shadow ? 120 : 35;
        var view = new Viewpoint(centre, along, new Vector2(radius), IsOrthographic: true, -depth, depth);

        map.Bind();
        Gl.Clear(Gl.DepthBit);
        meshes.DrawDepth(view, layers, map.Height);
        map.Texture!.Bind(sampler);
        return view.View * view.Projection * Matrix4x4.CreateScale(0.5f)
            * Matrix4x4.CreateTranslation(new Vector3(0.5f));
    }
}
