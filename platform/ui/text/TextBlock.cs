namespace Kiln.Platform;

/// <summary>
/// A text broken into lines and measured, in ems. It is set again only when something about it changes.
/// </summary>
public sealed class TextBlock
{
    Request? current;

    public List<Letter> Letters { get; } = [];

    public List<float> LineWidths { get; } = [];

    public float Width { get; private set; }

    /// <summary>Whether a word too long for a line was cut, rather than the line broken at a blank.</summary>
    public bool CutsWords { get; private set; }

    internal TextBlock Set(Request request)
    {
        if (current == request || FitsUnbroken(request)) return this;

        (current, Width, CutsWords) = (request, 0, false);
        Letters.Clear();
        LineWidths.Clear();
        foreach (Range paragraph in request.Text.AsSpan().Split('\n'))
            SetParagraph(request.Text.AsSpan(paragraph), request);
        return this;
    }

    /// <summary>A text that was not broken stays as it is in any room that holds it.</summary>
    bool FitsUnbroken(Request request) =>
        current is { } old && old with { Room = request.Room } == request && LineWidths.Count == 1
            && Width <= request.Room;

    void SetParagraph(ReadOnlySpan<char> text, Request request)
    {
        do
        {
            int length = FittingLength(text, request);
            CutsWords |= length < text.Length && text[length] != ' ';

            // The blanks at a break belong to neither line, or they would push it off its alignment.
            SetLine(length < text.Length ? text[..length].TrimEnd(' ') : text, request);
            text = text[length..].TrimStart(' ');
        }
        while (!text.IsEmpty);
    }

    /// <summary>Up to the last blank that fits; a word that fills the line alone is cut.</summary>
    static int FittingLength(ReadOnlySpan<char> text, Request request)
    {
        float x = 0;
        for (int i = 0; i < text.Length; i++)
        {
            x += request.Advance(text[i..]);
            if (x - request.Spacing <= request.Room || text[i] == ' ') continue;
            int blank = text[..i].LastIndexOf(' ');
            return blank > 0 ? blank : Math.Max(i, 1);
        }
        return text.Length;
    }

    void SetLine(ReadOnlySpan<char> text, Request request)
    {
        float x = 0;
        for (int i = 0; i < text.Length; i++)
        {
            Letters.Add(new Letter(request.Shown(text[i]), LineWidths.Count, x));
            x += request.Advance(text[i..]);
        }
        LineWidths.Add(MathF.Max(x - request.Spacing, 0));
        Width = MathF.Max(Width, LineWidths[^1]);
    }

    public readonly record struct Letter(char Character, int Line, float X);

    internal readonly record struct Request(string Text, Weight Weight, bool Capitals, float Spacing, float Room)
    {
        public char Shown(char character) => Capitals ? char.ToUpperInvariant(character) : character;

        /// <summary>How far the first character of a text moves the pen.</summary>
        public float Advance(ReadOnlySpan<char> text) =>
            Typeface.Of(Weight).Advance(Shown(text[0]), text.Length > 1 ? Shown(text[1]) : default) + Spacing;
    }
}
