using System.Buffers.Binary;
using System.Text;

namespace Kiln.Platform;

/// <summary>The bytes of a TrueType file, read by their offsets.</summary>
sealed class FontFile(byte[] bytes)
{
    Dictionary<string, int> Tables => field ??= Records(4, 16, gap: 6).ToDictionary(Tag, entry => Long(entry + 8));

    public int Word(int at) => BinaryPrimitives.ReadUInt16BigEndian(bytes.AsSpan(at));

    public int Signed(int at) => (short)Word(at);

    public int Long(int at) => BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(at));

    public string Tag(int at) => Encoding.ASCII.GetString(bytes, at, 4);

    /// <summary>Where the records of a list begin, given where its count is.</summary>
    public IEnumerable<int> Records(int count, int size, int gap = 0) =>
        Enumerable.Range(0, Word(count)).Select(i => count + 2 + gap + size * i);

    public int Table(string tag) => Tables[tag];

    /// <summary>Looks in the character map of format 4, which is a list of ranges in four parallel arrays.</summary>
    public int GlyphOf(char character)
    {
        int maps = Table("cmap");
        int map = Records(maps + 2, 8).Select(entry => maps + Long(entry + 4)).First(found => Word(found) == 4);
        int stride = Word(map + 6);
        int end = map + 14;
        while (Word(end) < character) end += 2;

        int start = end + stride + 2, delta = start + stride, indirect = delta + stride;
        if (character < Word(start)) return 0;
        int glyph = Word(indirect) == 0 ? character : Word(indirect + Word(indirect) + 2 * (character - Word(start)));
        return glyph == 0 ? 0 : (glyph + Word(delta)) & 0xffff;
    }
}
