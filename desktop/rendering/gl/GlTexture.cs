/*
 * Owns one OpenGL texture from creation until Dispose. The Id initialiser runs before the
 * constructor's body, so the Bind and parameter calls there already have a texture to act on.
 */
namespace Kiln.Desktop;

sealed class GlTexture : IDisposable
{
    readonly int kind;

    /// <summary>A smoothly filtered texture without pixels, left bound for the caller to fill.</summary>
    public GlTexture(int wrap = Gl.ClampToEdge, int kind = Gl.Texture2D)
    {
        // Bind reads this field, so it has to be set first.
        this.kind = kind;
        Bind(Sampler.Main);
        Gl.TexParameteri(kind, Gl.MinFilter, Gl.Linear);
        Gl.TexParameteri(kind, Gl.MagFilter, Gl.Linear);
        Gl.TexParameteri(kind, Gl.WrapS, wrap);
        Gl.TexParameteri(kind, Gl.WrapT, wrap);
    }

    public int Id { get; } = Gl.Make("Textures");

    public void Bind(Sampler sampler)
    {
        Gl.ActiveTexture((int)sampler);
        Gl.BindTexture(kind, Id);
    }

    public void Dispose() => Gl.Delete("Textures", Id);
}
