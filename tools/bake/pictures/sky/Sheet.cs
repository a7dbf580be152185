namespace Kiln.Tools.Pictures;

/// <summary>A square picture whose four channels are data for a shader.</summary>
sealed class Sheet(int size)
{
    readonly byte[] bytes = new byte[size * size * 4];

    public Vector4 this[int x, int y]
    {
        set
        {
            for (int channel = 0; channel < 4; channel++)
                bytes[(y * size + x) * 4 + channel] = (byte)MathF.Round(Maths.Clamp01(value[channel]) * 255);
        }
    }

    /// <summary>Takes each pixel from its middle's place, 0 to 1 from the top left.</summary>
    public static Sheet Of(int size, Func<Vector2, Vector4> shade)
    {
        var sheet = new Sheet(size);
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++) sheet[x, y] = shade(new Vector2(x + 0.5f, y + 0.5f) / size);
        return sheet;
    }

    public void Save(string group, string name) => PictureFile.Save(group, name, bytes, size, size);
}
