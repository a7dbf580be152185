namespace Kiln.Desktop;

/// <summary>Vertices and the triangles between them, where OpenGL can reach them.</summary>
sealed class VertexArray : IDisposable
{
    readonly int id = Gl.Make("VertexArrays");
    readonly int vertices = Gl.Make("Buffers");
    readonly int indices = Gl.Make("Buffers");

    /// <param name="floats">How many floats each attribute of a vertex has; 0 stands for four bytes of colour.</param>
    public VertexArray(params int[] floats)
    {
        Bind();
        Gl.BindBuffer(Gl.VertexBuffer, vertices);
        Gl.BindBuffer(Gl.IndexBuffer, indices);
        int stride = floats.Sum(BytesOf);
        for (int i = 0, offset = 0; i < floats.Length; offset += BytesOf(floats[i++]))
        {
            Gl.EnableVertexAttribArray(i);
            (int size, int type) = floats[i] == 0 ? (4, Gl.UnsignedByte) : (floats[i], Gl.Float);
            Gl.VertexAttribPointer(i, size, type, stride, offset);
        }
    }

    public void Bind() => Gl.BindVertexArray(id);

    public void SetVertices<T>(ReadOnlySpan<T> data, int usage) where T : unmanaged
    {
        Gl.BindBuffer(Gl.VertexBuffer, vertices);
        Gl.BufferData(Gl.VertexBuffer, data, usage);
    }

    public void SetIndices(ReadOnlySpan<int> data)
    {
        Bind();
        Gl.BufferData(Gl.IndexBuffer, data, Gl.Static);
    }

    /// <summary>Draws triangles that are good for this once.</summary>
    public void Draw(ReadOnlySpan<int> corners)
    {
        Bind();
        Gl.BufferData(Gl.IndexBuffer, corners, Gl.Stream);
        Gl.DrawElements(0, corners.Length);
    }

    public void Dispose()
    {
        Gl.Delete("VertexArrays", id);
        Gl.Delete("Buffers", vertices);
        Gl.Delete("Buffers", indices);
    }

    static int BytesOf(int floats) => Math.Max(floats, 1) * sizeof(float);
}
