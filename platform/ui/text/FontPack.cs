using System.Reflection.PortableExecutable;

namespace Kiln.Platform;

/// <summary>
/// The package that Inter comes in: a library, embedded as data, whose one resource is an index and the files.
/// </summary>
static class FontPack
{
    public static byte[] Read(string fileName)
    {
        using var reader = new BinaryReader(OpenResource());
        long files = reader.BaseStream.Position + sizeof(int) + reader.ReadInt32();
        _ = reader.ReadInt32(); // The index's version.
        for (int count = reader.ReadInt32(); count > 0; count--)
        {
            (string path, int offset, int size) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            if (Path.GetFileName(path) != fileName) continue;
            reader.BaseStream.Position = files + offset;
            return reader.ReadBytes(size);
        }
        throw new FileNotFoundException($"The font package has no {fileName}");
    }

    /// <returns>The library, at the place where its resource begins.</returns>
    static Stream OpenResource()
    {
        Stream library = typeof(FontPack).Assembly.GetManifestResourceStream("fonts")!;
        var headers = new PEHeaders(library);
        headers.TryGetDirectoryOffset(headers.CorHeader!.ResourcesDirectory, out int offset);
        library.Position = offset + sizeof(int); // Past its length.
        return library;
    }
}
