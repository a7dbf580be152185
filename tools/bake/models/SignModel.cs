using System.Text.Json.Nodes;
using SharpGLTF.Memory;
using Gltf = SharpGLTF.Schema2;

namespace Kiln.Tools.Modelling;

/// <summary>
/// A red word that bends on two bones and has a blend shape. It is laid out in glTF's own space, to be read from +Z, so
/// that it shows whether models come in the right way round.
/// </summary>
sealed class SignModel : IRecipe
{
    /// <summary>The strokes of K, I, L and N: from, to.</summary>
    Vector4[] Strokes { get; } =
    [
        new(-1.5f, 0, -1.5f, 1), new(-1.5f, 0.45f, -1, 1), new(-1.4f, 0.55f, -1, 0), new(-0.6f, 0, -0.6f, 1),
        new(-0.15f, 0, -0.15f, 1), new(-0.15f, 0.08f, 0.45f, 0.08f),
        new(0.8f, 0, 0.8f, 1), new(0.8f, 1, 1.5f, 0), new(1.5f, 0, 1.5f, 1),
    ];

    public string Name => "sign";

    public void Bake()
    {
        var file = Gltf.ModelRoot.CreateModel();
        Gltf.Scene scene = file.DefaultScene = file.UseScene("sign");
        Gltf.Node foot = scene.CreateNode("Foot"), head = foot.CreateNode("Head"), word = scene.CreateNode("Word");
        head.LocalMatrix = Matrix4x4.CreateTranslation(0.5f, 1, 0);
        word.Mesh = file.CreateMesh("Word");
        word.Mesh.Extras = new JsonObject { ["targetNames"] = new JsonArray("Slant") };
        Fill(word.Mesh.CreatePrimitive(), file);
        (word.Skin = file.CreateSkin()).BindJoints(Matrix4x4.Identity, foot, head);
        file.SaveGLB(Path.Combine(ContentFolders.Samples, "picture", "sign.glb"));
    }

    /// <summary>Two triangles, anticlockwise from the front.</summary>
    static Vector3[] Corners(Vector4 stroke)
    {
        Vector3 from = new(stroke.X, stroke.Y, 0), to = new(stroke.Z, stroke.W, 0);
        Vector3 left = Vector3.Cross(Vector3.UnitZ, to - from).Normalized * 0.08f;
        return [from - left, to - left, to + left, from - left, to + left, from + left];
    }

    void Fill(Gltf.MeshPrimitive part, Gltf.ModelRoot file)
    {
        Vector3[] points = [.. Strokes.SelectMany(Corners)];
        part.SetVertexAccessor("POSITION", Attribute(points, AttributeFormat.Float3));
        part.SetVertexAccessor("JOINTS_0", Attribute(
            points.Select(_ => 0x0100), new AttributeFormat(Gltf.DimensionType.VEC4, Gltf.EncodingType.UNSIGNED_BYTE)));
        part.SetVertexAccessor("WEIGHTS_0", Attribute(
            points.Select(point => Maths.Clamp(point.Y, 0.001f, 0.999f)).Select(up => new Vector4(1 - up, up, 0, 0)),
            AttributeFormat.Float4));
        part.SetMorphTargetAccessors(0, new Dictionary<string, Gltf.Accessor>
        {
            ["POSITION"] = Attribute(points.Select(point => Vector3.UnitX * point.Y * 0.4f), AttributeFormat.Float3),
        });
        part.Material = file.CreateMaterial("Red");
        part.Material.InitializeUnlit();
        Gltf.MaterialChannel paint = part.Material.FindChannel("BaseColor")!.Value;
        paint.Color = new Vector4(1, 0, 0, 1);

        Gltf.Accessor Attribute<T>(IEnumerable<T> values, AttributeFormat format) where T : struct =>
            GlbWriter.Attribute(file, [.. values], points.Length, format);
    }
}
