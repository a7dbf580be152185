namespace Kiln.Desktop;

/// <summary>Quads that one call draws, in the order they were added.</summary>
sealed class EffectBatch
{
    const int MostQuads = 24_000;

    readonly VertexArray array = new(3, 4, 4, 3);
    readonly Corner[] corners = new Corner[MostQuads * 4];
    int count;

    public EffectBatch()
    {
        int[] pattern = [0, 1, 2, 0, 2, 3], indices = new int[MostQuads * 6];
        for (int i = 0; i < indices.Length; i++) indices[i] = i / 6 * 4 + pattern[i % 6];
        array.SetIndices(indices);
    }

    /// <summary>Takes the corners in their order around the quad.</summary>
    public void Add(in Corner a, in Corner b, in Corner c, in Corner d)
    {
        if (count == corners.Length) return;
        (corners[count], corners[count + 1], corners[count + 2], corners[count + 3]) = (a, b, c, d);
        count += 4;
    }

    public void Flush()
    {
        // Even an empty batch draws, so that the driver has compiled its shader before the first shot.
        if (count == 0) Add(default, default, default, default);
        array.Bind();
        array.SetVertices<Corner>(corners.AsSpan(0, count), Gl.Stream);
        Gl.DrawElements(0, count / 4 * 6);
        count = 0;
    }
}
