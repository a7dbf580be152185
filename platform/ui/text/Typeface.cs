namespace Kiln.Platform;

/// <summary>One weight of Inter: its file, and its measures, so that text is laid out without a window.</summary>
public sealed class Typeface
{
    /// <summary>In ems, like every measure here.</summary>
    public const float CapitalHeight = 0.727f;

    [ProcessWide]
    static readonly Typeface?[] Loaded = new Typeface?[Enum.GetValues<Weight>().Length];

    readonly Dictionary<(char, char), float> advances = [];
    readonly FontFile font;
    readonly Kerning kerning;
    readonly float unitsPerEm;
    readonly int header;

    Typeface(byte[] file)
    {
        (File, font) = (file, new FontFile(file));
        kerning = new Kerning(font);
        (unitsPerEm, header) = (font.Word(font.Table("head") + 18), font.Table("hhea"));
    }

    public byte[] File { get; }

    /// <summary>From the baseline to the highest ascender.</summary>
    public float Ascent => font.Signed(header + 4) / unitsPerEm;

    /// <summary>From the highest ascender to the lowest descender.</summary>
    public float Height => Ascent - font.Signed(header + 6) / unitsPerEm;

    public static Typeface Of(Weight weight) =>
        Loaded[(int)weight] ??= new Typeface(FontPack.Read($"Inter-{weight}.ttf"));

    /// <summary>How far a character moves the pen, kerned against the one that follows it.</summary>
    public float Advance(char character, char next = '\0') =>
        advances.TryGetValue((character, next), out float advance)
            ? advance
            : advances[(character, next)] = Measure(font.GlyphOf(character), font.GlyphOf(next));

    float Measure(int glyph, int next)
    {
        // The glyphs beyond the last metric share its width.
        int metric = Math.Min(glyph, font.Word(header + 34) - 1);
        return (font.Word(font.Table("hmtx") + 4 * metric) + kerning.Between(glyph, next)) / unitsPerEm;
    }
}
