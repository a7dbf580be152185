/*
 * Looks up how far to move two neighbouring glyphs together or apart, reading the font's GPOS
 * table in place. The constructor follows offsets from the "kern" feature through its lookups and
 * keeps the positions of the usable pair tables; Between then asks these in order through Look.
 * CoverageIndex and ClassOf translate glyphs into the places where a table keeps its values.
 */
namespace Kiln.Platform;

/// <summary>The pair adjustments of a font's "kern" feature, in the font's own units.</summary>
sealed class Kerning
{
    const int PairLookup = 2;
    const int ExtensionLookup = 9;

    /// <summary>The value format in which a pair changes the first glyph's advance and nothing else.</summary>
    const int AdvanceOnly = 4;

    readonly FontFile font;
    readonly int[] tables;

    public Kerning(FontFile font)
    {
        this.font = font;
        int positioning = font.Table("GPOS");
        (int features, int lookups) = (Follow(positioning, 6), Follow(positioning, 8));
        // A feature's record is a four-letter tag and then its offset. A font without "kern" makes
        // First throw.
        int feature = features + font.Word(4 + font.Records(features, 6).First(entry => font.Tag(entry) == "kern"));
        // Only tables with a single value per pair are kept; the record size of 4 and the cell
        // size of 2 in Look rely on that.
        tables = [.. font.Records(feature + 2, 2)
            .SelectMany(index => PairTables(Follow(lookups, 2 + 2 * font.Word(index))))
            .Where(table => font.Word(table + 4) == AdvanceOnly && font.Word(table + 6) == 0)];
    }

    /// <summary>The first table that knows the pair decides.</summary>
    public int Between(int left, int right) =>
        tables.Select(table => Look(table, left, right)).FirstOrDefault(units => units != null) ?? 0;

    /// <summary>
    /// Offsets are counted from the start of the table that holds them, not from the file's.
    /// </summary>
    int Follow(int table, int offset) => table + font.Word(table + offset);

    /// <summary>
    /// An extension lookup wraps each table in a header that gives the real kind and a 32-bit
    /// offset.
    /// </summary>
    IEnumerable<int> PairTables(int lookup) => font.Records(lookup + 4, 2)
        .Select(entry => lookup + font.Word(entry))
        .Select(table => font.Word(lookup) == ExtensionLookup
            ? (Kind: font.Word(table + 2), At: table + font.Long(table + 4))
            : (Kind: font.Word(lookup), At: table))
        .Where(table => table.Kind == PairLookup)
        .Select(table => table.At);

    /// <summary>A table of format 1 lists pairs of glyphs; one of format 2 is a matrix of their classes.</summary>
    int? Look(int table, int left, int right)
    {
        // Null lets Between try the next table, while an adjustment of 0 ends the search.
        int covered = CoverageIndex(Follow(table, 2), left);
        if (covered < 0) return null;
        if (font.Word(table) == 1)
        {
            // Positions in the file are above 0 here, so the default of 0 can mean that no pair
            // was found.
            int pair = font.Records(Follow(table, 10 + 2 * covered), 4).FirstOrDefault(at => font.Word(at) == right);
            return pair == 0 ? null : font.Signed(pair + 2);
        }
        // The matrix runs row by row, one row for each class of the left glyph. With 5 right
        // classes, classes 2 and 3 give cell 2 * 5 + 3 = 13, at byte 16 + 26.
        int cell = ClassOf(Follow(table, 8), left) * font.Word(table + 14) + ClassOf(Follow(table, 10), right);
        return font.Signed(table + 16 + 2 * cell);
    }

    /// <summary>
    /// The glyph's place among those covered, or -1. Format 1 lists glyphs; format 2 has ranges
    /// that store the index of their first glyph, so glyph 43 in a range from 40 with index 12
    /// gives 15.
    /// </summary>
    int CoverageIndex(int coverage, int glyph)
    {
        if (font.Word(coverage) == 1)
            return font.Records(coverage + 2, 2).FirstOrDefault(at => font.Word(at) == glyph) is > 0 and int entry
                ? (entry - coverage - 4) / 2
                : -1;
        return RangeOf(coverage, glyph) is > 0 and int range ? font.Word(range + 4) + glyph - font.Word(range) : -1;
    }

    /// <summary>
    /// A glyph that the table doesn't list is in class 0.
    /// </summary>
    int ClassOf(int classes, int glyph)
    {
        if (font.Word(classes) == 2) return RangeOf(classes, glyph) is > 0 and int range ? font.Word(range + 4) : 0;
        int index = glyph - font.Word(classes + 2);
        return index >= 0 && index < font.Word(classes + 4) ? font.Word(classes + 6 + 2 * index) : 0;
    }

    /// <summary>
    /// Finds the record whose range holds the glyph, both ends included, or 0. Coverage and class
    /// tables share this layout of first, last and a value.
    /// </summary>
    int RangeOf(int list, int glyph) =>
        font.Records(list + 2, 6).FirstOrDefault(range => font.Word(range) <= glyph && glyph <= font.Word(range + 2));
}
