namespace Kiln.Desktop;

/// <summary>The surfaces that one camera's picture passes through, at one size.</summary>
sealed class Film : IDisposable
{
    const int BloomHeight = 108;

    public Film(int width, int height, bool isMultisampled)
    {
        Picture = Surface.Colors(width, height, withDepth: !isMultisampled);
        Spare = Surface.Colors(width, height);
        Samples = isMultisampled ? Surface.Multisampled(width, height) : null;
        int high = Math.Min(BloomHeight, (height + 4) / 5), wide = Math.Min(width * high / height, width);
        Blooms = [.. new[] { 1, 2, 5 }.Select(step => Surface.Colors(wide / step, high / step))];
    }

    public Surface Picture { get; }

    /// <summary>The passes go to and fro between this and the picture.</summary>
    public Surface Spare { get; }

    /// <summary>Where the scene is drawn first if it is multisampled.</summary>
    public Surface? Samples { get; }

    /// <summary>Each smaller than the last.</summary>
    public Surface[] Blooms { get; }

    public bool Fits(int width, int height, bool isMultisampled) =>
        Picture.Width == width && Picture.Height == height && isMultisampled == (Samples != null);

    public void Dispose()
    {
        Picture.Dispose();
        Spare.Dispose();
        Samples?.Dispose();
        foreach (Surface bloom in Blooms) bloom.Dispose();
    }
}
