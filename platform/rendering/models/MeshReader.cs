/*
 * Lays the vertices of all primitives end to end in shared arrays, and mirrors them from glTF's
 * space on the way. Join does this for every attribute in the same order, so that one index means
 * the same vertex in each array. Read fills the positions first, then the triangles, then the
 * normals, which may have to be worked out from both, and last the skin. Bad triangle or bone
 * indices throw InvalidDataException.
 */
using Gltf = SharpGLTF.Schema2;

namespace Kiln.Platform;

/// <summary>Joins the primitives of a glTF mesh into one <see cref="Mesh"/>, with a part for each.</summary>
sealed class MeshReader(Gltf.Mesh source)
{
    public static Mesh Read(Gltf.Mesh source, Gltf.Skin? skin)
    {
        var reader = new MeshReader(source);
        var mesh = new Mesh
        {
            Name = source.Name ?? "",
            Positions = reader.Vectors(part => part.GetVertexAccessor("POSITION")),
            Colors = reader.Attribute("COLOR_0", data => data.AsColorArray(), Vector4.One),
            TexturePoints = reader.Attribute("TEXCOORD_0", data => data.AsVector2Array(), Vector2.Zero),
            BlendShapes = [.. Enumerable.Range(0, source.Primitives[0].MorphTargetsCount).Select(reader.ReadShape)],
        };
        reader.ReadTriangles(mesh);
        // One part without normals is enough to have them worked out for the whole mesh, as Join
        // would leave zeros in the gap.
        mesh.Normals = source.Primitives.All(part => part.GetVertexAccessor("NORMAL") != null)
            ? reader.Vectors(part => part.GetVertexAccessor("NORMAL"))
            : NormalsOf(mesh);
        if (skin != null) reader.ReadSkin(skin, mesh);
        return mesh;
    }

    static int VertexCount(Gltf.MeshPrimitive part) => part.GetVertexAccessor("POSITION").Count;

    static Vector3[] NormalsOf(Mesh mesh)
    {
        var sums = new Vector3[mesh.Positions.Length];
        foreach (int[] corners in mesh.Indices.Chunk(3))
        {
            Vector3 first = mesh.Positions[corners[0]];
            // Kept at full length, which is twice the triangle's area, so that large triangles
            // weigh more at a shared corner.
            Vector3 normal = Vector3.Cross(mesh.Positions[corners[1]] - first, mesh.Positions[corners[2]] - first);
            foreach (int corner in corners) sums[corner] += normal;
        }
        return [.. sums.Select(sum => sum.Normalized)];
    }

    void ReadTriangles(Mesh mesh)
    {
        List<int> indices = [];
        List<Range> parts = [];
        int firstVertex = 0;
        foreach (Gltf.MeshPrimitive part in source.Primitives)
        {
            int start = indices.Count, count = VertexCount(part);
            foreach ((int a, int b, int c) in part.GetTriangleIndices())
            {
                // The cast turns a negative index into a huge one, so one comparison covers both
                // ends. The limit is this part's own count, because an index past it could still
                // land among the next part's vertices.
                if ((uint)a >= count || (uint)b >= count || (uint)c >= count)
                    throw new InvalidDataException($"a triangle of {source.Name} names a vertex that is not there");

                // Mirroring turns a triangle inside out.
                indices.AddRange(firstVertex + a, firstVertex + c, firstVertex + b);
            }
            // Parts of two triangles and one triangle give 0..6 and 6..9, in the order of the
            // primitives, which is also that of the renderer's materials.
            parts.Add(start..indices.Count);
            firstVertex += count;
        }
        (mesh.Indices, mesh.Parts) = ([.. indices], [.. parts]);
    }

    void ReadSkin(Gltf.Skin skin, Mesh mesh)
    {
        mesh.BindPoses = [.. Enumerable.Range(0, skin.JointsCount)
            .Select(joint => Mirror.Of(skin.GetJoint(joint).InverseBindMatrix))];
        Vector4[] bones = Join(part => part.GetVertexAccessor("JOINTS_0")?.AsVector4Array(), Vector4.Zero);
        // Where a part has no weights, its vertices hang wholly on bone 0: index 0 from the line
        // above, with a share of 1.
        Vector4[] shares = Join(part => part.GetVertexAccessor("WEIGHTS_0")?.AsVector4Array(), Vector4.UnitX);
        // The bone indices later pick from an array with one pose for each joint, so with 10
        // joints the highest allowed is 9. Even a bone with no share is checked.
        if (bones.Any(four => Vector4.GreaterThanOrEqualAny(four, new Vector4(skin.JointsCount))))
            throw new InvalidDataException($"a vertex of {source.Name} names a bone that is not there");
        mesh.Weights = [.. bones.Zip(shares, (four, share) => new BoneWeights(four, share))];
    }

    /// <summary>
    /// A part that lacks the shape's positions or normals gets zero offsets, so the shape leaves it
    /// unmoved.
    /// </summary>
    BlendShape ReadShape(int index) => new(
        source.Extras?["targetNames"]?[index]?.ToString() ?? $"Shape{index}",
        Vectors(part => part.GetMorphTargetAccessors(index).GetValueOrDefault("POSITION")),
        Vectors(part => part.GetMorphTargetAccessors(index).GetValueOrDefault("NORMAL")));

    Vector3[] Vectors(Func<Gltf.MeshPrimitive, Gltf.Accessor?> find) =>
        Array.ConvertAll(Join(part => find(part)?.AsVector3Array(), Vector3.Zero), Mirror.Of);

    /// <summary>Empty when no part has the attribute.</summary>
    T[] Attribute<T>(string name, Func<Gltf.Accessor, IList<T>> read, T absent) =>
        source.Primitives.Any(part => part.GetVertexAccessor(name) != null)
            ? Join(part => part.GetVertexAccessor(name) is { } data ? read(data) : null, absent)
            : [];

    /// <summary>
    /// Gives one value for each vertex of the mesh, with the absent value for parts where read
    /// returns null, so that later parts keep their places.
    /// </summary>
    T[] Join<T>(Func<Gltf.MeshPrimitive, IList<T>?> read, T absent)
    {
        var joined = new T[source.Primitives.Sum(VertexCount)];
        int next = 0;
        foreach (Gltf.MeshPrimitive part in source.Primitives)
        {
            IList<T>? values = read(part);
            for (int i = 0, count = VertexCount(part); i < count; i++)
                joined[next++] = values == null ? absent : values[i];
        }
        return joined;
    }
}
