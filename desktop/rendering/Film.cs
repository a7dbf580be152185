namespace Kiln.Desktop;

/// <summary>The surfaces that one camera's picture passes through, at one size.</summary>
sealed class Film : IDisposable
{
    const int BloomHeight = 135;

    public Film(int width, int height, bool isSmooth)
    {
        Picture = Surface.Colors(width, height, withDepth: !isSmooth);
        Filtered = Surface.Colors(width, height);
        Samples = isSmooth ? Surface.Multisampled(width, height) : null;
        int high = int.Min(BloomHeight, (height + 3) / 4), wide = int.Min(width * high / height, width);
        Blooms = [.. Enumerable.Range(0, 4).Select(level => Surface.Colors(wide >> level, high >> level))];
    }

    public Surface Picture { get; }

    public Surface Filtered { get; }

    /// <summary>Where the scene is drawn first if its edges are to be smooth.</summary>
    public Surface? Samples { get; }

    /// <summary>Each half the size of the last.</summary>
    public Surface[] Blooms { get; }

    public bool Fits(int width, int height, bool isSmooth) =>
        Picture.Width == width && Picture.Height == height && isSmooth == (Samples != null);

    public void Dispose()
    {
        Picture.Dispose();
        Filtered.Dispose();
        Samples?.Dispose();
        foreach (Surface bloom in Blooms) bloom.Dispose();
    }
}
