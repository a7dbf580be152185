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
        int files = sizeof(int) + reader.ReadInt32();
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

    static MemoryStream OpenResource()
    {
        using var library = new PEReader(typeof(FontPack).Assembly.GetManifestResourceStream("fonts")!);
        DirectoryEntry resources = library.PEHeaders.CorHeader!.ResourcesDirectory;

        // A resource begins with its length.
        return new MemoryStream([.. library.GetSectionData(resources.RelativeVirtualAddress)
            .GetContent(sizeof(int), resources.Size - sizeof(int))]);
    }
}
