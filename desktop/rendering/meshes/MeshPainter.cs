using System.Runtime.InteropServices;

namespace Kiln.Desktop;

/// <summary>
/// Finds the pieces of meshes that a viewpoint sees, and draws each with the cheapest shader that will do.
/// </summary>
sealed class MeshPainter(GlTextures textures, Probes probes)
{
    const int FirstLampValue = 7;

    /// <summary>
    /// Software OpenGL fills pixels on other threads, but only those of the triangles that have been flushed.
    /// </summary>
    const int IndicesToAFlush = 9000;

    /// <summary>The share of a pixel below which a triangle of a small mesh is not worth drawing.</summary>
    const float LeastCover = 0.06f;

    readonly GlCache<Mesh, GlMesh> rigid = new(mesh => new GlMesh(mesh));
    readonly GlCache<SkinnedMeshRenderer, GlMesh> skinned = new(renderer => new GlMesh(renderer.mesh!));
    readonly Dictionary<Shading, Shader> shaders = [];
    readonly Shader depthShader = new("depth");
    readonly List<Run> solid = [], clear = [];
    readonly HashSet<(Shading, int Quality)> rehearsed = [];
    readonly Lamps lamps = new();

    /// <summary>Where the runs were collected for: a point, or the way to an orthographic viewpoint.</summary>
    Vector4 eye;

    public void Sweep() => skinned.Sweep();

    public void Gather(in Shot shot, int pixelsHigh, float night)
    {
        lamps.Gather(shot.View, night);
        Collect(shot.View, shot.Layers, pixelsHigh, forDepth: false);
        Shade(shot.Near);
        Join(solid);
        solid.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        clear.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));
    }

    public void DrawSolid() => Draw(solid);

    /// <summary>
    /// Drivers finish compiling a shader when it first draws. This has it draw nothing, well before the first shot
    /// lights a lamp.
    /// </summary>
    public void Rehearse(Shading shading)
    {
        if (solid.Count == 0 || !rehearsed.Add((shading, Picture.Quality))) return;
        Span<Vector4> nothing = stackalloc Vector4[FirstLampValue];
        solid[0].Mesh.Bind();
        ShaderFor(shading).Use(nothing);
        Gl.DrawArrays(Gl.Triangles, 0, 3);
    }

    public void DrawClear() => Draw(clear);

    /// <summary>Draws the depth of whatever casts a shadow.</summary>
    public void DrawDepth(in Viewpoint view, LayerMask layers, int pixelsHigh)
    {
        // A shadow does without far more detail than a picture.
        Collect(view, layers, pixelsHigh / 4, forDepth: true);
        Join(solid);
        Matrix4x4 viewProjection = view.View * view.Projection;
        foreach (Run run in solid)
        {
            Matrix4x4 matrix = MatrixOf(run.Renderer) * viewProjection;
            depthShader.Use(matrix.X, matrix.Y, matrix.Z, matrix.W);
            DrawFronts(run);
        }
    }

    static Matrix4x4 MatrixOf(MeshRenderer renderer) =>
        renderer is SkinnedMeshRenderer ? Matrix4x4.Identity : renderer.Transform.Matrix;

    void DrawFronts(in Run run)
    {
        Matrix4x4 matrix = MatrixOf(run.Renderer);
        Gl.Switch(Gl.CullFace, !run.Material.twoSided);
        Gl.FrontFace(matrix.GetDeterminant() < 0 ? Gl.Anticlockwise : Gl.Clockwise);

        // A skinned mesh has moved since its planes were found.
        bool isSifted = !run.Material.twoSided && run.Renderer is not SkinnedMeshRenderer;
        Vector4 ownEye = isSifted && Matrix4x4.Invert(matrix, out Matrix4x4 inverse)
            ? Vector4.Transform(eye, inverse)
            : Vector4.Zero;
        run.Mesh.DrawFacing(run.Start, run.Count, ownEye);
    }

    void Collect(in Viewpoint view, LayerMask layers, int pixelsHigh, bool forDepth)
    {
        solid.Clear();
        clear.Clear();
        eye = view.IsOrthographic ? new Vector4(view.Rotation * -Vector3.Forward, 0) : new Vector4(view.Position, 1);
        var frustum = new Frustum(view);
        foreach (Renderer candidate in Renderer.All)
        {
            if (candidate is not MeshRenderer { mesh: not null } renderer) continue;
            if (!layers.Contains(renderer.SceneObject.Layer) || (forDepth && !renderer.castsShadow)) continue;
            Bounds bounds = renderer.Bounds;
            if (!frustum.Touches(bounds)) continue;
            float pixel = 2 * view.HalfSizeAt(bounds.DistanceTo(view.Position)).Y / pixelsHigh;
            AddChunks(renderer, bounds, frustum, view.Position, pixel);
        }
    }

    /// <param name="pixel">The metres that a pixel spans at the renderer's nearest point.</param>
    void AddChunks(MeshRenderer renderer, in Bounds bounds, in Frustum frustum, Vector3 from, float pixel)
    {
        Vector3 scale = Vector3.Abs(renderer.Transform.Scale);
        float leastArea = LeastCover * MathF.Pow(pixel / MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)), 2);

        // A figure is made of nothing but small triangles, and would lose its whole shadow.
        if (renderer is SkinnedMeshRenderer) leastArea = 0;
        GlMesh mesh = Prepare(renderer);
        for (int part = 0; part < mesh.Parts.Length; part++)
        {
            Material material = renderer.MaterialAt(part);
            bool isWhole = !mesh.IsCut || renderer is SkinnedMeshRenderer;
            foreach (ref readonly GlMesh.Chunk chunk in mesh.Parts[part].AsSpan())
            {
                Bounds box = isWhole ? bounds : chunk.Bounds.Transformed(renderer.Transform.Matrix);
                int count = mesh.CountAbove(chunk, leastArea);
                if (count == 0 || (!isWhole && !frustum.Touches(box))) continue;
                (material.transparent ? clear : solid)
                    .Add(new Run(renderer, mesh, material, chunk.Start, count, box, box.DistanceTo(from)));
            }
        }
    }

    void Shade(Shading near)
    {
        foreach (ref Run run in CollectionsMarshal.AsSpan(solid))
            (run.Shading, run.Lamps) = (run.Distance < Shadows.Reach ? near : Shading.Plain, lamps.Reaching(run.Box));
    }

    GlMesh Prepare(MeshRenderer renderer)
    {
        if (renderer is not SkinnedMeshRenderer skin) return rigid[renderer.mesh!];
        if (!skinned[skin].IsOf(skin.mesh)) skinned.Forget(skin);
        skinned[skin].Deform(skin);
        return skinned[skin];
    }

    /// <summary>Makes one of runs that follow on from each other.</summary>
    static void Join(List<Run> runs)
    {
        int kept = 0;
        foreach (Run run in CollectionsMarshal.AsSpan(runs))
        {
            if (kept > 0 && runs[kept - 1] is var last && last.LeadsTo(run))
                CollectionsMarshal.AsSpan(runs)[kept - 1] = last.With(run);
            else
                runs[kept++] = run;
        }
        runs.RemoveRange(kept, runs.Count - kept);
    }

    void Draw(List<Run> runs)
    {
        Span<Vector4> values = stackalloc Vector4[FirstLampValue + 2 * Lamps.Most];
        int waiting = 0;
        foreach (ref readonly Run run in CollectionsMarshal.AsSpan(runs))
        {
            Material material = run.Material;
            Matrix4x4 matrix = MatrixOf(run.Renderer);
            int lampCount = lamps.Write(run.Lamps, values[FirstLampValue..]);
            (values[0], values[1], values[2], values[3]) = (matrix.X, matrix.Y, matrix.Z, matrix.W);
            values[4] =
                material.color.ToVector() with { W = material.transparent ? Maths.Clamp01(material.color.A) : 1 };
            values[5] = material.emission.ToVector() with { W = material.unlit ? 1 : 0 };
            values[6] = new Vector4(material.metallic, material.roughness, lampCount, run.Mesh.IsCut ? 0 : 1);

            ShaderFor(run.Shading | BindTextures(run) | (lampCount > 0 ? Shading.Lamplit : 0)).Use(values);
            DrawFronts(run);
            if ((waiting += run.Count) < IndicesToAFlush) continue;
            Gl.Flush();
            waiting = 0;
        }
        Gl.Disable(Gl.CullFace);
    }

    Shading BindTextures(in Run run)
    {
        GlTexture? texture = run.Material.texture is { } picture ? textures[picture] : null;
        GlTexture? probe = run.Material.roughness < 0.5f ? probes.Around(run.Renderer.Transform.Position) : null;
        texture?.Bind(Sampler.Main);
        probe?.Bind(Sampler.Probe);
        return (texture == null ? 0 : Shading.Textured) | (probe == null ? 0 : Shading.Mirroring);
    }

    Shader ShaderFor(Shading shading) => shaders.TryGetValue(shading, out Shader? shader)
        ? shader
        : shaders[shading] = new Shader("surface", shading.ToString().ToUpperInvariant().Split(", "));
}
