using System.Buffers.Binary;
using System.Text;

namespace Kiln.Platform;

/// <summary>One weight of Inter: its TrueType file, and the widths read from it so that text is measured without a window.</summary>
public sealed class Typeface
{
    /// <summary>In ems.</summary>
    public const float CapitalHeight = 0.727f;

    [ProcessWide]
    static readonly Typeface?[] Loaded = new Typeface?[Enum.GetValues<Weight>().Length];

    readonly Dictionary<char, float> advances = [];
    readonly float unitsPerEm;

    Typeface(byte[] file)
    {
        File = file;
        unitsPerEm = Word(Table("head") + 18);
        int header = Table("hhea");
        Height = ((short)Word(header + 4) - (short)Word(header + 6)) / unitsPerEm;
        Ascent = (short)Word(header + 4) / unitsPerEm;
    }

    public byte[] File { get; }

    /// <summary>From the highest ascender to the lowest descender, in ems.</summary>
    public float Height { get; }

    /// <summary>From the baseline to the highest ascender, in ems.</summary>
    public float Ascent { get; }

    public static Typeface Of(Weight weight) => Loaded[(int)weight] ??= new Typeface(FontPack.Read($"Inter-{weight}.ttf"));

    /// <summary>How far a character moves the pen, in ems.</summary>
    public float Advance(char character)
    {
        if (advances.TryGetValue(character, out float advance)) return advance;
        int metric = Math.Min(GlyphOf(character), Word(Table("hhea") + 34) - 1);
        return advances[character] = Word(Table("hmtx") + 4 * metric) / unitsPerEm;
    }

    /// <summary>Looks in the character map of format 4, which is a list of ranges in four parallel arrays.</summary>
    int GlyphOf(char character)
    {
        int map = RangeMap();
        int stride = Word(map + 6);
        int end = map + 14;
        while (Word(end) < character) end += 2;

        int start = end + stride + 2, delta = start + stride, indirect = delta + stride;
        if (character < Word(start)) return 0;
        int glyph = Word(indirect) == 0 ? character : Word(indirect + Word(indirect) + 2 * (character - Word(start)));
        return glyph == 0 ? 0 : (glyph + Word(delta)) & 0xffff;
    }

    int RangeMap()
    {
        int maps = Table("cmap");
        return Enumerable.Range(0, Word(maps + 2)).Select(i => maps + Long(maps + 8 + 8 * i)).First(map => Word(map) == 4);
    }

    int Table(string tag) => Long(8 + Enumerable.Range(0, Word(4))
        .Select(i => 12 + 16 * i)
        .First(entry => Encoding.ASCII.GetString(File, entry, 4) == tag));

    int Word(int at) => BinaryPrimitives.ReadUInt16BigEndian(File.AsSpan(at));

    int Long(int at) => BinaryPrimitives.ReadInt32BigEndian(File.AsSpan(at));
}
