/*
 * Parses a hex text into a colour on first use and keeps the result; text that does not parse
 * gives white.
 */
namespace Kiln.Variables;

[Serializable]
public sealed class HexColor(string hex)
{
    [Shorthand]
    public string hex = hex;

    /// <summary>
    /// Null until the first GetColor, so hex must be set before then.
    /// </summary>
    Color? color;

    public HexColor() : this("#ffffff") { }

    public Color GetColor() => color ??= Color.TryParse(hex, out Color parsed) ? parsed : Color.White;
}
