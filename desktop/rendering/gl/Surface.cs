using Raylib_cs;

namespace Kiln.Desktop;

/// <summary>Something to draw on, out of sight.</summary>
sealed unsafe class Surface : IDisposable
{
    static Surface? bound;

    readonly int id = Gl.Make("Framebuffers");
    readonly List<int> buffers = [];

    Surface(int width, int height)
    {
        (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));
        Bind();
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>What was drawn. A multisampled surface has none: it is resolved into another.</summary>
    public GlTexture? Texture { get; private set; }

    /// <summary>The size of a pixel as a share of the whole.</summary>
    public Vector2 Texel => new(1f / Width, 1f / Height);

    public static Surface Colors(int width, int height, bool withDepth = false)
    {
        Surface? before = bound;
        var surface = new Surface(width, height);
        surface.AddTexture(Gl.ColorAttachment, Gl.Rgba8, Gl.Rgba, Gl.UnsignedByte);
        if (withDepth) surface.AddBuffer(Gl.DepthAttachment, Gl.Depth24, 0);

        // A render texture gets its surface when it is first seen, in the middle of drawing something else.
        Bind(before);
        return surface;
    }

    public static Surface Multisampled(int width, int height)
    {
        var surface = new Surface(width, height);
        surface.AddBuffer(Gl.ColorAttachment, Gl.Rgba8, 4);
        surface.AddBuffer(Gl.DepthAttachment, Gl.Depth24, 4);
        return surface;
    }

    /// <summary>Depths alone, for a shader to compare its own with.</summary>
    public static Surface Depths(int size)
    {
        var surface = new Surface(size, size);
        surface.AddTexture(Gl.DepthAttachment, Gl.Depth16, Gl.Depth, Gl.UnsignedInt);
        Gl.TexParameteri(Gl.Texture2D, Gl.CompareMode, Gl.CompareToReference);
        Gl.DrawBuffer(0);
        Gl.ReadBuffer(0);
        return surface;
    }

    /// <summary>Draws on a surface from now on, or in the window when there is none.</summary>
    public static void Bind(Surface? surface)
    {
        bound = surface;
        Gl.BindFramebuffer(Gl.Framebuffer, surface?.id ?? 0);
        (int width, int height) = SizeOf(surface);
        Gl.Viewport(0, 0, width, height);
    }

    public void Bind() => Bind(this);

    /// <summary>Stretches its colours over another surface or the window, and leaves that bound.</summary>
    public void CopyTo(Surface? other)
    {
        Bind(other);
        (int width, int height) = SizeOf(other);
        Gl.BindFramebuffer(Gl.ReadFramebuffer, id);
        Gl.BlitFramebuffer(Width, Height, width, height, Gl.ColorBit, Gl.Linear);
        Bind(other);
    }

    public void Dispose()
    {
        if (bound == this) Bind(null);
        Gl.Delete("Framebuffers", id);
        foreach (int buffer in buffers) Gl.Delete("Renderbuffers", buffer);
        Texture?.Dispose();
    }

    static (int Width, int Height) SizeOf(Surface? surface) =>
        surface == null ? (Raylib.GetRenderWidth(), Raylib.GetRenderHeight()) : (surface.Width, surface.Height);

    void AddTexture(int attachment, int storage, int format, int type)
    {
        Texture = new GlTexture();
        Gl.TexImage2D(Gl.Texture2D, storage, Width, Height, format, type, null);
        Gl.FramebufferTexture(attachment, Texture.Id);
    }

    void AddBuffer(int attachment, int storage, int samples)
    {
        buffers.Add(Gl.Make("Renderbuffers"));
        Gl.BindRenderbuffer(buffers[^1]);
        Gl.RenderbufferStorageMultisample(samples, storage, Width, Height);
        Gl.FramebufferRenderbuffer(attachment, buffers[^1]);
    }
}
