using Raylib_cs;
using Texture2D = Kiln.Platform.Texture2D;

namespace Kiln.Desktop;

/// <summary>
/// The textures of the 3D picture. All of them, those that cameras draw included, have their top row first.
/// </summary>
sealed unsafe class GlTextures
{
    readonly GlCache<Texture2D, GlTexture> pictures = new(picture => Load(picture, mipmaps: true));
    readonly GlCache<RenderTexture, Surface> surfaces = new(target => Surface.Colors(target.Width, target.Height));

    public GlTexture this[Texture2D texture] =>
        texture is RenderTexture target ? surfaces[target].Texture! : pictures[texture];

    /// <summary>A texture, repeating unless told otherwise; it is white if there is no picture to read.</summary>
    public static GlTexture Load(Texture2D? picture, bool mipmaps, int wrap = Gl.Repeat)
    {
        byte[]? png = picture?.File is { } file ? File.ReadAllBytes(file) : picture?.Bytes;
        Image image = png == null ? default : Raylib.LoadImageFromMemory(".png", png);
        if (image.Data == null) image = Raylib.GenImageColor(1, 1, Raylib_cs.Color.White);
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);

        var texture = new GlTexture(wrap);
        Gl.TexImage2D(Gl.Texture2D, Gl.Rgba8, image.Width, image.Height, Gl.Rgba, Gl.UnsignedByte, image.Data);
        if (mipmaps)
        {
            MipLevels.Upload(Gl.Texture2D, (byte*)image.Data, image.Width, image.Height);
            Gl.TexParameteri(Gl.Texture2D, Gl.MinFilter, Gl.NearestMipmap);
        }
        Raylib.UnloadImage(image);
        return texture;
    }

    public Surface SurfaceOf(RenderTexture target) => surfaces[target];
}
