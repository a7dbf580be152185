namespace Kiln.Desktop;

/// <summary>
/// Keeps a signal from clipping. It holds one block back, so it has turned down by the time a peak comes out.
/// </summary>
sealed class Limiter(int blockLength)
{
    public const float Ceiling = 0.94f;

    /// <summary>The share of the way back to full gain covered in each block; about a fifth of a second.</summary>
    const float Recovery = 0.014f;

    readonly Vector2[] held = new Vector2[blockLength];
    float gain = 1;
    float heldLimit = 1;

    /// <summary>Takes a block in, and puts the one before it, limited, in its place.</summary>
    public void Process(Span<Vector2> block)
    {
        Vector2 peak = new(Ceiling);
        foreach (Vector2 frame in block) peak = Vector2.Max(peak, Vector2.Abs(frame));
        float limit = Ceiling / MathF.Max(peak.X, peak.Y);

        float next = MathF.Min(float.Lerp(gain, 1, Recovery), MathF.Min(limit, heldLimit));
        for (int i = 0; i < block.Length; i++)
            (block[i], held[i]) = (held[i] * float.Lerp(gain, next, (float)i / block.Length), block[i]);
        (gain, heldLimit) = (next, limit);
    }
}
