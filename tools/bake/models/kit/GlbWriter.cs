/*
 * Turns a tree of pieces into one binary glTF file. Save makes a fresh writer, and Fill walks the
 * pieces from parent to child, giving each a node and, if it has faces, a mesh with one primitive
 * per finish. The other Fill lays those faces out as vertex and index lists, which the helpers
 * pack into accessors. The file and its materials are shared state, so a writer serves a single
 * file.
 */
using System.Runtime.InteropServices;
using SharpGLTF.Memory;
using Gltf = SharpGLTF.Schema2;

namespace Kiln.Tools.Modelling;

/// <summary>Writes a model as binary glTF. That is right-handed, so X is mirrored on the way out.</summary>
sealed partial class GlbWriter
{
    readonly Gltf.ModelRoot file = Gltf.ModelRoot.CreateModel();
    readonly Dictionary<Finish, Gltf.Material> materials = [];

    /// <summary>The model's children become the top nodes of the file.</summary>
    public static void Save(Piece model, string path)
    {
        var writer = new GlbWriter();
        // The model itself gets no node, only its name on the scene, so a shape, pivot or rotation
        // set on it is not written.
        Gltf.Scene scene = writer.file.DefaultScene = writer.file.UseScene(model.Name);
        foreach (Piece piece in model.Children) writer.Fill(scene.CreateNode(piece.Name), piece);
        writer.Save(path);
    }

    static Vector3 Mirror(Vector3 vector) => vector with { X = -vector.X };

    /// <summary>
    /// With X mirrored, turns about Y and Z run the other way while those about X keep their sense,
    /// so X and W stay.
    /// </summary>
    static Quaternion Mirror(Quaternion turn) => turn with { Y = -turn.Y, Z = -turn.Z };

    /// <summary>
    /// A face without area would get a NaN normal from Normalize, so slivers are dropped.
    /// </summary>
    static bool IsVisible(Face face) => face.Area.Length() > 1e-7f;

    void Save(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        file.SaveGLB(path);
    }

    void Fill(Gltf.Node node, Piece piece)
    {
        node.LocalTransform =
            new SharpGLTF.Transforms.AffineTransform(Vector3.One, Mirror(piece.Rotation), Mirror(piece.Pivot));
        if (piece.Shape.Faces.Count > 0) node.Mesh = file.CreateMesh(piece.Name);
        // Without faces there are no groups, so the unset mesh is not touched. Sorting keeps the
        // primitive order independent of the face order.
        foreach (var faces in piece.Shape.Faces.GroupBy(face => face.Coat.Finish).OrderBy(group => group.Key))
            Fill(node.Mesh.CreatePrimitive(), faces.Key, faces);
        foreach (Piece child in piece.Children) Fill(node.CreateNode(child.Name), child);
    }

    void Fill(Gltf.MeshPrimitive primitive, Finish finish, IEnumerable<Face> faces)
    {
        List<Vector3> positions = [], normals = [];
        List<ushort> colours = [], indices = [];
        foreach (Face face in faces.Where(IsVisible))
        {
            int first = positions.Count;
            // Linear caps red, green and blue at 1, so brightened coats do not overflow: 1 becomes
            // 65535, and a shown 0.5 about 14027.
            Vector4 colour = face.Coat.Linear * ushort.MaxValue;
            Vector3 normal = Mirror(face.Normal);
            foreach (Vector3 corner in face.Corners)
            {
                positions.Add(Mirror(corner));
                normals.Add(normal);
                colours.AddRange((ushort)colour.X, (ushort)colour.Y, (ushort)colour.Z, (ushort)colour.W);
            }
            // Indices are 16-bit, so this has to come before the casts below, which would wrap
            // silently. The limit holds for each finish of a piece, not for the whole model.
            if (positions.Count > ushort.MaxValue)
                throw new InvalidOperationException($"{primitive.LogicalParent.Name} has too many vertices.");
            // Fans out from the first corner. Mirroring reversed the winding, so the last two
            // corners swap: a quad starting at 0 gives 0, 2, 1 and 0, 3, 2.
            for (int i = first + 1; i < positions.Count - 1; i++) indices.AddRange((ushort)first, (ushort)(i + 1),
                (ushort)i);
        }

        var rgba = new AttributeFormat(Gltf.DimensionType.VEC4, Gltf.EncodingType.UNSIGNED_SHORT, true);
        primitive.SetVertexAccessor("POSITION", Attribute(file, positions, positions.Count, AttributeFormat.Float3));
        primitive.SetVertexAccessor("NORMAL", Attribute(file, normals, positions.Count, AttributeFormat.Float3));
        primitive.SetVertexAccessor("COLOR_0", Attribute(file, colours, positions.Count, rgba));
        primitive.IndexAccessor = Indices(indices);
        primitive.Material = MaterialOf(finish);
    }

    /// <summary>
    /// The count is of vertices, not of list items: three vertices have twelve colour values.
    /// </summary>
    public static Gltf.Accessor Attribute<T>(Gltf.ModelRoot file, List<T> values, int count,
        AttributeFormat format) where T : struct
    {
        Gltf.Accessor accessor = file.CreateAccessor();
        accessor.SetVertexData(View(file, values, Gltf.BufferMode.ARRAY_BUFFER), 0, count, format);
        return accessor;
    }

    Gltf.Accessor Indices(List<ushort> indices)
    {
        Gltf.Accessor accessor = file.CreateAccessor();
        Gltf.BufferView view = View(file, indices, Gltf.BufferMode.ELEMENT_ARRAY_BUFFER);
        accessor.SetIndexData(view, 0, indices.Count, Gltf.IndexEncodingType.UNSIGNED_SHORT);
        return accessor;
    }

    static Gltf.BufferView View<T>(Gltf.ModelRoot file, List<T> values, Gltf.BufferMode use) where T : struct =>
        file.UseBufferView(MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(values)).ToArray(), target: use);

    Gltf.Material MaterialOf(Finish finish)
    {
        if (materials.TryGetValue(finish, out Gltf.Material? known)) return known;

        Gltf.Material material = materials[finish] = file.CreateMaterial(finish.ToString());
        material.InitializePBRMetallicRoughness();
        (float metallic, float roughness) = finish switch
        {
            Finish.Metal => (0.6f, 0.4f),
            Finish.Glass => (0.3f, 0.1f),
            _ => (0f, 0.9f),
        };
        Gltf.MaterialChannel surface = material.FindChannel("MetallicRoughness")!.Value;
        surface.SetFactor("MetallicFactor", metallic);
        surface.SetFactor("RoughnessFactor", roughness);

        Gltf.MaterialChannel glow = material.FindChannel("Emissive")!.Value;
        if (finish == Finish.Lamp) glow.Color = Vector4.One;
        // Only blur blends. The other finishes stay opaque and one-sided, so the alpha of their
        // coats does not show.
        if (finish == Finish.Blur) (material.Alpha, material.DoubleSided) = (Gltf.AlphaMode.BLEND, true);
        return material;
    }
}
