using Raylib_cs;

namespace Kiln.Desktop;

/// <summary>The pixels of a drawn frame, bottom row first, four bytes each.</summary>
public sealed unsafe class Snapshot
{
    readonly byte[] pixels;

    /// <summary>Reads whatever is being drawn on.</summary>
    internal Snapshot(int width, int height)
    {
        (Width, Height, pixels) = (width, height, new byte[width * height * 4]);
        Rlgl.DrawRenderBatchActive();
        fixed (byte* start = pixels) Gl.ReadPixels(width, height, start);
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The colour at a screen point.</summary>
    public Platform.Color this[int x, int y]
    {
        get
        {
            int at = (y * Width + x) * 4;
            return new Platform.Color(pixels[at] / 255f, pixels[at + 1] / 255f, pixels[at + 2] / 255f);
        }
    }

    /// <summary>Writes a PNG file. A failure is logged.</summary>
    public void Save(string file)
    {
        fixed (byte* start = pixels)
        {
            const PixelFormat Rgba = PixelFormat.UncompressedR8G8B8A8;
            Image image = Raylib.ImageCopy(
                new() { Data = start, Width = Width, Height = Height, Mipmaps = 1, Format = Rgba });
            Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8);
            Raylib.ImageFlipVertical(ref image);
            if (!Raylib.ExportImage(image, file)) Log.Error($"{file} cannot be written");
            Raylib.UnloadImage(image);
        }
    }
}
