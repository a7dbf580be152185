namespace Kiln.Variables;

/// <summary>A grouping of variables, for authors only.</summary>
[Serializable]
public sealed class Tag
{
    [ProcessWide]
    static readonly (string Name, HexColor Color)[] Colors =
    [
        ("Red", new("#f03e3e")), ("Pink", new("#d6336c")), ("Grape", new("#ae3ec9")), ("Violet", new("#7048e8")),
        ("Indigo", new("#4263eb")), ("Blue", new("#1c7ed6")), ("Cyan", new("#1098ad")), ("Teal", new("#0ca678")),
        ("Green", new("#37b24d")), ("Lime", new("#74b816")), ("Yellow", new("#f59f00")), ("Orange", new("#f76707")),
    ];

    [Shorthand]
    public string name = "";

    /// <summary>An index into the table of colours, 0 to 11.</summary>
    public int color;

    public Color GetColor() => Colors[color].Color.GetColor();
}
