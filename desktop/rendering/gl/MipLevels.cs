namespace Kiln.Desktop;

/// <summary>
/// The smaller copies of a picture, worked out here rather than by the driver: a software driver takes far longer,
/// and would keep the window from opening.
/// </summary>
static unsafe class MipLevels
{
    /// <summary>Fills levels 1 onwards of the bound texture from level 0's pixels, four bytes each.</summary>
    public static void Upload(int target, byte* pixels, int width, int height)
    {
        byte[] source = new ReadOnlySpan<byte>(pixels, width * height * 4).ToArray();
        for (int level = 1; width > 1 || height > 1; level++)
        {
            (source, width, height) = Halve(source, width, height);
            fixed (byte* data = source)
                Gl.TexImage2D(target, Gl.Rgba8, width, height, Gl.Rgba, Gl.UnsignedByte, data, level);
        }
    }

    /// <summary>Each pixel is the mean of the two by two beneath it; an odd last row or column is left out.</summary>
    static (byte[] Pixels, int Width, int Height) Halve(byte[] source, int width, int height)
    {
        (int halfWidth, int halfHeight) = (int.Max(width / 2, 1), int.Max(height / 2, 1));
        var half = new byte[halfWidth * halfHeight * 4];
        for (int y = 0; y < halfHeight; y++)
        {
            int top = int.Min(2 * y, height - 1) * width, bottom = int.Min(2 * y + 1, height - 1) * width;
            for (int x = 0; x < halfWidth; x++)
            {
                int left = int.Min(2 * x, width - 1), right = int.Min(2 * x + 1, width - 1);
                int to = (y * halfWidth + x) * 4;
                for (int channel = 0; channel < 4; channel++)
                {
                    int sum = source[(top + left) * 4 + channel] + source[(top + right) * 4 + channel]
                        + source[(bottom + left) * 4 + channel] + source[(bottom + right) * 4 + channel];
                    half[to + channel] = (byte)((sum + 2) / 4);
                }
            }
        }
        return (half, halfWidth, halfHeight);
    }
}
