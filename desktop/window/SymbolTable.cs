using System.Buffers.Binary;
using System.Text;

namespace Kiln.Desktop;

/// <summary>The functions that a 64-bit ELF library names in its full symbol table, exported or not.</summary>
static class SymbolTable
{
    const int SymbolSize = 24;
    const uint FullTable = 2;
    const byte Function = 2;

    /// <summary>The addresses of the named functions, as offsets into the library once it is loaded.</summary>
    /// <returns>Those that were found; none when the file is not a 64-bit little-endian ELF or has no table.</returns>
    public static Dictionary<string, ulong> Read(string file, IReadOnlyCollection<string> names)
    {
        byte[] bytes = File.ReadAllBytes(file);
        Dictionary<string, ulong> found = [];
        if (bytes.Length < 64 || !bytes.AsSpan(0, 4).SequenceEqual("\u007fELF"u8) || bytes[4] != 2 || bytes[5] != 1)
            return found;

        var sections = new Sections(bytes);
        for (int i = 0; i < sections.Count; i++)
        {
            if (sections.Type(i) != FullTable) continue;
            ReadOnlySpan<byte> symbols = sections.Contents(i);
            ReadOnlySpan<byte> strings = sections.Contents(sections.Link(i));
            for (int at = 0; at + SymbolSize <= symbols.Length; at += SymbolSize)
            {
                ReadOnlySpan<byte> symbol = symbols.Slice(at, SymbolSize);
                if ((symbol[4] & 0xf) != Function) continue;
                string name = NameAt(strings, BinaryPrimitives.ReadInt32LittleEndian(symbol));
                if (names.Contains(name)) found[name] = BinaryPrimitives.ReadUInt64LittleEndian(symbol[8..]);
            }
        }
        return found;
    }

    static string NameAt(ReadOnlySpan<byte> strings, int start)
    {
        if (start < 0 || start >= strings.Length) return "";
        int length = strings[start..].IndexOf((byte)0);
        return Encoding.ASCII.GetString(strings.Slice(start, length < 0 ? strings.Length - start : length));
    }

    /// <summary>The section headers, each checked against the file's length before it is read.</summary>
    readonly struct Sections(byte[] file)
    {
        const int HeaderSize = 64;

        readonly long offset = (long)BinaryPrimitives.ReadUInt64LittleEndian(file.AsSpan(0x28));

        public int Count => offset > 0 && offset + Number * HeaderSize <= file.Length ? Number : 0;

        int Number => BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(0x3c));

        public uint Type(int index) => BinaryPrimitives.ReadUInt32LittleEndian(Header(index)[4..]);

        public int Link(int index) => (int)BinaryPrimitives.ReadUInt32LittleEndian(Header(index)[40..]);

        public ReadOnlySpan<byte> Contents(int index)
        {
            if (index < 0 || index >= Count) return [];
            ReadOnlySpan<byte> header = Header(index);
            ulong start = BinaryPrimitives.ReadUInt64LittleEndian(header[24..]);
            ulong size = BinaryPrimitives.ReadUInt64LittleEndian(header[32..]);
            return start + size <= (ulong)file.Length ? file.AsSpan((int)start, (int)size) : [];
        }

        ReadOnlySpan<byte> Header(int index) => file.AsSpan((int)(offset + index * HeaderSize), HeaderSize);
    }
}
