using System.Runtime.InteropServices;

namespace Kiln.Desktop;

/// <summary>Finds the pieces of meshes that a viewpoint sees, and draws each with the cheapest shader that will do.</summary>
sealed class MeshPainter(GlTextures textures, Probes probes)
{
    const int FirstLampValue = 7;

    readonly GlCache<Mesh, GlMesh> rigid = new(mesh => new GlMesh(mesh));
    readonly GlCache<SkinnedMeshRenderer, GlMesh> skinned = new(renderer => new GlMesh(renderer.mesh!));
    readonly Dictionary<Shading, Shader> shaders = [];
    readonly Shader depthShader = new("depth");
    readonly List<Run> solid = [], clear = [];
    readonly Lamps lamps = new();

    public void Sweep() => skinned.Sweep();

    /// <param name="near">How things are shaded within <see cref="Shadows.Reach"/> of the eye.</param>
    public void Gather(in Viewpoint view, LayerMask layers, Shading near, float night)
    {
        lamps.Gather(view, night);
        Collect(view, layers, near, forDepth: false);
        solid.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        clear.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));
    }

    public void DrawSolid() => Draw(solid);

    public void DrawClear() => Draw(clear);

    /// <summary>Draws the depth of whatever casts a shadow.</summary>
    public void DrawDepth(in Viewpoint view, LayerMask layers)
    {
        Collect(view, layers, Shading.Plain, forDepth: true);
        Matrix4x4 viewProjection = view.View * view.Projection;
        foreach (Run run in solid)
        {
            Matrix4x4 matrix = MatrixOf(run.Renderer) * viewProjection;
            depthShader.Use(matrix.X, matrix.Y, matrix.Z, matrix.W);
            run.Mesh.Bind();
            Gl.DrawElements(run.Start, run.Count);
        }
    }

    static Matrix4x4 MatrixOf(MeshRenderer renderer) =>
        renderer is SkinnedMeshRenderer ? Matrix4x4.Identity : renderer.Transform.Matrix;

    void Collect(in Viewpoint view, LayerMask layers, Shading near, bool forDepth)
    {
        solid.Clear();
        clear.Clear();
        var frustum = new Frustum(view);
        foreach (Renderer candidate in Renderer.All)
        {
            if (candidate is not MeshRenderer { mesh: not null } renderer || !layers.Contains(renderer.SceneObject.Layer)) continue;
            if (forDepth && !renderer.castsShadow) continue;
            Bounds bounds = renderer.Bounds;
            bool isSpeck = !view.IsOrthographic && bounds.Size.Length() < bounds.DistanceTo(view.Position) * view.HalfSize.Y / 600;
            if (isSpeck || !frustum.Touches(bounds)) continue;

            GlMesh mesh = Prepare(renderer);
            for (int part = 0; part < mesh.Parts.Length; part++)
            {
                foreach (ref readonly GlMesh.Chunk chunk in mesh.Parts[part].AsSpan())
                {
                    bool isWhole = mesh.Parts[part].Length == 1 || renderer is SkinnedMeshRenderer;
                    Bounds box = isWhole ? bounds : chunk.Bounds.Transformed(renderer.Transform.Matrix);
                    if (!isWhole && !frustum.Touches(box)) continue;
                    float distance = box.DistanceTo(view.Position);
                    Add(new Run(renderer, mesh, renderer.MaterialAt(part), chunk.Start, chunk.Count, distance,
                        distance < Shadows.Reach ? near : Shading.Plain, forDepth ? 0 : lamps.Reaching(box)));
                }
            }
        }
    }

    GlMesh Prepare(MeshRenderer renderer)
    {
        if (renderer is not SkinnedMeshRenderer skin) return rigid[renderer.mesh!];
        skinned[skin].Deform(skin);
        return skinned[skin];
    }

    /// <summary>Lengthens the last run if the new one follows on from it.</summary>
    void Add(in Run run)
    {
        List<Run> runs = run.Material.transparent ? clear : solid;
        if (runs is [.., var last] && last.Renderer == run.Renderer && last.Material == run.Material
            && last.Start + last.Count == run.Start && last.Shading == run.Shading && last.Lamps == run.Lamps)
            runs[^1] = last with { Count = last.Count + run.Count, Distance = float.Min(last.Distance, run.Distance) };
        else
            runs.Add(run);
    }

    void Draw(List<Run> runs)
    {
        Span<Vector4> values = stackalloc Vector4[FirstLampValue + 2 * Lamps.Most];
        foreach (ref readonly Run run in CollectionsMarshal.AsSpan(runs))
        {
            Material material = run.Material;
            Matrix4x4 matrix = MatrixOf(run.Renderer);
            int lampCount = lamps.Write(run.Lamps, values[FirstLampValue..]);
            (values[0], values[1], values[2], values[3]) = (matrix.X, matrix.Y, matrix.Z, matrix.W);
            values[4] = material.color.ToVector() with { W = material.transparent ? Maths.Clamp01(material.color.A) : 1 };
            values[5] = material.emission.ToVector() with { W = material.unlit ? 1 : 0 };
            values[6] = new Vector4(material.metallic, material.roughness, lampCount, 0);

            ShaderFor(run.Shading | BindTextures(run) | (lampCount > 0 ? Shading.Lamplit : 0)).Use(values);
            Gl.Switch(Gl.CullFace, !material.twoSided);
            Gl.FrontFace(matrix.GetDeterminant() < 0 ? Gl.Anticlockwise : Gl.Clockwise);
            run.Mesh.Bind();
            Gl.DrawElements(run.Start, run.Count);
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

    /// <summary>Triangles that one call draws.</summary>
    readonly record struct Run(
        MeshRenderer Renderer, GlMesh Mesh, Material Material, int Start, int Count, float Distance, Shading Shading, int Lamps);
}
