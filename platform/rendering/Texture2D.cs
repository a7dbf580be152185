namespace Kiln.Platform;

/// <summary>A picture. The platform knows its file and its size; whoever draws it reads the pixels.</summary>
public class Texture2D : Asset
{
    Sprite? sprite;

    public int Width { get; protected set; }

    public int Height { get; protected set; }

    public string? File { get; private init; }

    /// <summary>The PNG data of a picture that lies inside a model and has no file of its own.</summary>
    public byte[]? Bytes { get; private init; }

    internal static Texture2D FromFile(string file) =>
        new Texture2D { File = file }.Measure(System.IO.File.ReadAllBytes(file));

    internal static Texture2D FromBytes(byte[] png) => new Texture2D { Bytes = png }.Measure(png);

    protected internal override Entity? Offer(Type wanted, string? piece) =>
        wanted == typeof(Sprite) && piece == null
            ? sprite ??= new Sprite { texture = this, Name = Name, ResourcePath = ResourcePath }
            : base.Offer(wanted, piece);

    Texture2D Measure(ReadOnlySpan<byte> png)
    {
        (Width, Height) = PngReader.Measure(png);
        return this;
    }
}
