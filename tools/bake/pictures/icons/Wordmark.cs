/*
 * Builds the wordmark as one figure, which Icons draws at the given Size. Each letter is a figure
 * with its top at 0 and its baseline at 20. Build spaces the letters, joins them, slants the whole
 * and moves it into the frame.
 */
using static Kiln.Tools.Pictures.Figure;

namespace Kiln.Tools.Pictures;

/// <summary>The game's name in chamfered, slanted capitals, each 20 units high. Its O is a gunsight.</summary>
static class Wordmark
{
    public static readonly Vector2 Size = new(160, 24);

    /// <summary>
    /// Most letters are 19 wide, so this leaves 3.2 between them before kerning.
    /// </summary>
    const float Advance = 22.2f;

    static Figure C =>
        Polygon(4, 0, 19, 0, 19, 4.4f, 6.2f, 4.4f, 4.6f, 6, 4.6f, 14, 6.2f, 15.6f, 19, 15.6f,
            19, 20, 4, 20, 0, 16, 0, 4);

    /// <summary>
    /// The disc is added last, or the two slots would cut through it.
    /// </summary>
    static Figure O => Polygon(4, 0, 15, 0, 19, 4, 19, 16, 15, 20, 4, 20, 0, 16, 0, 4)
        - Polygon(6.2f, 4.4f, 12.8f, 4.4f, 14.4f, 6, 14.4f, 14, 12.8f, 15.6f, 6.2f, 15.6f, 4.6f, 14, 4.6f, 6)
        - Block(8.8f, -1, 10.2f, 21) - Block(-1, 9.3f, 20, 10.7f) + Disc(9.5f, 10, 1.7f);

    static Figure R =>
        Polygon(0, 0, 15, 0, 19, 4, 19, 10, 15.4f, 13.4f, 19.4f, 20, 14, 20, 10.2f, 13.6f, 4.6f, 13.6f, 4.6f, 20, 0, 20)
        - Polygon(4.6f, 4.4f, 13.2f, 4.4f, 14.4f, 5.6f, 14.4f, 8.2f, 13.2f, 9.4f, 4.6f, 9.4f);

    static Figure V => Polygon(-1, 0, 4.1f, 0, 9.5f, 14.2f, 14.9f, 0, 20, 0, 12.2f, 20, 6.8f, 20);

    static Figure A => Polygon(-1, 20, 4.1f, 20, 9.5f, 5.8f, 14.9f, 20, 20, 20, 12.2f, 0, 6.8f, 0);

    static Figure N =>
        Polygon(0, 20, 0, 0, 4.6f, 0, 14.4f, 12.6f, 14.4f, 0, 19, 0, 19, 20, 14.4f, 20, 4.6f, 7.4f, 4.6f, 20);

    /// <summary>
    /// The cuts run past the right edge at 19 to leave no sliver, and the last one shortens the
    /// middle arm.
    /// </summary>
    static Figure E =>
        Block(0, 0, 19, 20) - Block(4.6f, 4.4f, 20, 7.9f) - Block(4.6f, 12.1f, 20, 15.6f) - Block(16.5f, 6, 20, 14);

    public static Figure Build()
    {
        // The V and the A lean into each other, so they stand closer than the rest.
        (Figure Letter, float Kerning)[] letters =
            [(C, 0), (O, -0.6f), (R, -0.4f), (V, -1), (A, -5.4f), (N, -5.4f), (E, -5.2f)];
        // The slant comes before the move because its baseline of 20 is in the letters' own
        // coordinates. The last letter ends at 6 * 22.2 - 5.2 + 19 = 147, its top leans 4 further,
        // and the move makes 152, within the width of 160.
        return letters.Select((entry, place) => entry.Letter.Moved(place * Advance + entry.Kerning, 0))
            .Aggregate((a, b) => a + b).Slanted(0.2f, baseline: 20).Moved(1, 2);
    }
}
