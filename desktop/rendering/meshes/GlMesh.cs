using System.Buffers;
using System.Runtime.InteropServices;

namespace Kiln.Desktop;

/// <summary>
/// A mesh ready to draw. A large one is cut into chunks, so that most of a landscape can be left out.
/// </summary>
sealed class GlMesh : IDisposable
{
    const int ChunkTriangles = 128;
    const int SmallMesh = 4000;

    readonly Mesh mesh;
    readonly VertexArray array = new(3, 3, 0, 2);

    /// <summary>For a mesh that is not cut, the area of each triangle, negated so that each part's rise.</summary>
    readonly float[] areas;

    readonly Triangle[] triangles;

    /// <summary>Each triangle's plane: positive on the side from which it can be seen.</summary>
    readonly Vector4[] planes;
    Vector3[]? positions, normals;
    Vertex[]? vertices;
    int deformedInFrame = -1;

    public GlMesh(Mesh mesh)
    {
        this.mesh = mesh;
        int[] indices = [.. mesh.Indices];
        IsCut = indices.Length > SmallMesh * 3 || mesh.Bounds.Size.Length() > 300;
        areas = new float[IsCut ? 0 : indices.Length / 3];
        Parts = [.. mesh.Parts.Select(part => Cut(indices, part))];
        triangles = MemoryMarshal.Cast<int, Triangle>(indices).ToArray();
        planes = Array.ConvertAll(triangles, PlaneOf);

        Vertex[] scratch = ArrayPool<Vertex>.Shared.Rent(mesh.Positions.Length);
        array.SetVertices<Vertex>(Fill(scratch).AsSpan(0, mesh.Positions.Length), Gl.Static);
        ArrayPool<Vertex>.Shared.Return(scratch);
    }

    /// <summary>Whether it is large, as scenery is.</summary>
    public bool IsCut { get; }

    public Chunk[][] Parts { get; }

    public bool IsOf(Mesh? source) => source == mesh;

    /// <summary>How many of a chunk's indices to draw if triangles below an area may be left out.</summary>
    public int CountAbove(in Chunk chunk, float area)
    {
        if (IsCut) return chunk.Count;
        int found = areas.AsSpan(chunk.Start / 3, chunk.Count / 3).BinarySearch(-area);
        return 3 * (found < 0 ? ~found : found);
    }

    public void Bind() => array.Bind();

    /// <summary>
    /// Draws those of a stretch of triangles that face an eye. OpenGL would drop the others too, but only after it has
    /// lit their vertices, which in software is the dearest part of a frame.
    /// </summary>
    /// <param name="eye">In the mesh's space: a point (W is 1), the way to a far eye (W is 0), or zero for all.</param>
    public void DrawFacing(int start, int count, Vector4 eye)
    {
        Triangle[] facing = ArrayPool<Triangle>.Shared.Rent(count / 3);
        int found = 0;
        for (int i = start / 3, end = (start + count) / 3; i < end; i++)
        {
            // Without a branch, which would be guessed wrong half of the time.
            facing[found] = triangles[i];
            found += Vector4.Dot(planes[i], eye) >= 0 ? 1 : 0;
        }
        if (found > 0) array.Draw(MemoryMarshal.Cast<Triangle, int>(facing.AsSpan(0, found)));
        ArrayPool<Triangle>.Shared.Return(facing);
    }

    /// <summary>Replaces the vertices with the renderer's, which are in world space.</summary>
    public void Deform(SkinnedMeshRenderer renderer)
    {
        if (deformedInFrame == Clock.Frame) return;
        deformedInFrame = Clock.Frame;
        vertices ??= Fill(new Vertex[mesh.Positions.Length]);
        renderer.Deform(positions ??= new Vector3[vertices.Length], normals ??= new Vector3[vertices.Length]);
        for (int i = 0; i < vertices.Length; i++)
            (vertices[i].Position, vertices[i].Normal) = (positions[i], normals[i]);
        array.SetVertices<Vertex>(vertices, Gl.Stream);
    }

    public void Dispose() => array.Dispose();

    static uint Pack(Vector4 light)
    {
        Vector4 bytes = Vector4.Clamp(Color.FromLinear(light).ToVector(), Vector4.Zero, Vector4.One) * 255
            + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }

    Vertex[] Fill(Vertex[] all)
    {
        uint color = uint.MaxValue;
        for (int i = 0; i < mesh.Positions.Length; i++)
        {
            if (mesh.Colors.Length > 0 && (i == 0 || mesh.Colors[i] != mesh.Colors[i - 1]))
                color = Pack(mesh.Colors[i]);
            Vector2 point = mesh.TexturePoints.Length > 0 ? mesh.TexturePoints[i] : default;
            all[i] = new Vertex(mesh.Positions[i], mesh.Normals[i], color, point);
        }
        return all;
    }

    /// <summary>
    /// Orders a part's triangles in rings and sectors about the origin, which is where the camera stays.
    /// </summary>
    Chunk[] Cut(int[] indices, Range part)
    {
        (int start, int length) = part.GetOffsetAndLength(indices.Length);
        var stretch = MemoryMarshal.Cast<int, Triangle>(indices.AsSpan(part));
        if (!IsCut)
        {
            SortByArea(stretch, areas.AsSpan(start / 3, length / 3));
            return [new Chunk(start, length, mesh.Bounds)];
        }

        var keys = new long[stretch.Length];
        for (int i = 0; i < keys.Length; i++) keys[i] = PlaceOf(mesh.Positions[stretch[i].A]);
        keys.AsSpan().Sort(stretch);

        List<Chunk> chunks = [];
        for (int first = 0, end = 1; end <= keys.Length; end++)
        {
            if (end < keys.Length && end - first < ChunkTriangles && keys[end] >> 32 == keys[first] >> 32) continue;
            chunks.Add(Measure(indices, start + first * 3, (end - first) * 3));
            first = end;
        }
        return [.. chunks];
    }

    void SortByArea(Span<Triangle> part, Span<float> keys)
    {
        for (int i = 0; i < keys.Length; i++) keys[i] = PlaneOf(part[i]).AsVector3().Length() / -2;
        keys.Sort(part);
    }

    /// <summary>Its normal is twice as long as the triangle's area is large.</summary>
    Vector4 PlaneOf(Triangle triangle)
    {
        Vector3 corner = mesh.Positions[triangle.A];
        Vector3 normal = Vector3.Cross(mesh.Positions[triangle.B] - corner, mesh.Positions[triangle.C] - corner);
        return new Vector4(normal, -Vector3.Dot(normal, corner));
    }

    static long PlaceOf(Vector3 point)
    {
        float distance = point.Flattened.Length();
        (long ring, int sectors) =
            distance switch { > 300 => (3, 32), > 90 => (2, 24), > 30 => (1, 16), _ => (0, 8) };
        long sector = (long)((float.Atan2Pi(point.X, point.Z) + 1) / 2 * sectors);
        return ring << 40 | sector << 32 | (long)distance;
    }

    Chunk Measure(int[] indices, int start, int count)
    {
        Bounds bounds = new(mesh.Positions[indices[start]], mesh.Positions[indices[start]]);
        foreach (int index in indices.AsSpan(start, count)) bounds = bounds.Including(mesh.Positions[index]);
        return new Chunk(start, count, bounds);
    }

    /// <summary>A stretch of the indices, and the box around it.</summary>
    public readonly record struct Chunk(int Start, int Count, Bounds Bounds);

    record struct Vertex(Vector3 Position, Vector3 Normal, uint Color, Vector2 TexturePoint);

    readonly record struct Triangle(int A, int B, int C);
}
