/*
 * Turns a content node into a string, bool, enum, number, vector, rotation or colour, picked by
 * the type asked for. For a type outside that set TryRead returns null, which tells
 * ValueReader.Read to go on to entities, collections and records. A node that does not suit its
 * type throws a fault instead.
 */
using System.Globalization;

namespace Kiln.Platform;

/// <summary>Numbers, texts, enumerations, vectors and colours.</summary>
static class ScalarReader
{
    /// <returns>Null when the type is none of these.</returns>
    public static object? TryRead(ContentNode node, Type type)
    {
        if (type == typeof(string)) return node.Text;
        // bool counts as primitive too, so it must be caught before the IsPrimitive test sends it
        // to ReadNumber.
        if (type == typeof(bool))
            return bool.TryParse(node.Text, out bool flag) ? flag : throw node.Expected("true or false");
        if (type.IsEnum) return ReadEnum(node, type);
        if (type.IsPrimitive) return ReadNumber(node, type);
        if (type == typeof(Vector2)) return new Vector2(ReadFloats(node, 2));
        if (type == typeof(Vector3)) return new Vector3(ReadFloats(node, 3));
        if (type == typeof(Vector4)) return new Vector4(ReadFloats(node, 4));
        if (type == typeof(Quaternion)) return Quaternion.FromEuler(new Vector3(ReadFloats(node, 3)));
        if (type == typeof(Color)) return ReadColour(node);
        return null;
    }

    static object ReadNumber(ContentNode node, Type type)
    {
        bool isWhole = type != typeof(float) && type != typeof(double);
        try
        {
            // A comma would otherwise pass as a thousands separator, and turn 0,5 into 5.
            if (node.Text.Contains(',') || node.Text.Contains("NaN", StringComparison.OrdinalIgnoreCase))
                throw new FormatException();
            return Convert.ChangeType(node.Text, type, CultureInfo.InvariantCulture);
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            // For an int, 1.5 fails as a format; for a byte, 300 fails as an overflow. Both end
            // here.
            throw node.Expected(isWhole ? "a whole number" : "a number");
        }
    }

    /// <summary>A single number stands for all of them.</summary>
    static float[] ReadFloats(ContentNode node, int count) =>
        node.IsText ? [.. Enumerable.Repeat(node.Read<float>(), count)]
        : node.IsList && node.Items.Count == count ? [.. node.Items.Select(item => item.Read<float>())]
        : throw node.Expected($"a list of {count} numbers");

    /// <summary>
    /// Text that is no colour falls through as an empty array, so it meets the same fault as a list
    /// of two or five numbers.
    /// </summary>
    static Color ReadColour(ContentNode node) =>
        node.IsText && Color.TryParse(node.Text, out Color colour) ? colour
        : (node.IsList ? node.Read<float[]>() : []) switch
        {
            [float r, float g, float b] => new Color(r, g, b),
            [float r, float g, float b, float a] => new Color(r, g, b, a),
            _ => throw node.Expected("a colour: \"#rrggbb\" in quotes, or [r, g, b, a]"),
        };

    static object ReadEnum(ContentNode node, Type type)
    {
        // Flags may be listed: names worth 1 and 4 combine to 5, and an empty list gives 0.
        if (node.IsList && type.IsDefined(typeof(FlagsAttribute), false))
            return Enum.ToObject(
                type, node.Items.Aggregate(0L, (bits, item) => bits | Convert.ToInt64(ReadEnum(item, type))));
        // IsDefined matches a text against the exact names only, so it refuses "3" or "A, B",
        // which Parse alone would accept.
        return Enum.IsDefined(type, node.Text)
            ? Enum.Parse(type, node.Text)
            : throw node.Unknown(type.Name, Enum.GetNames(type));
    }
}
