/*
 * Reads a condition from content and tests a parameter's value against it. TryRead must fill in
 * the name, comparison and threshold before LayerPlayer looks up Parameter and passes its value to
 * HoldsFor.
 */
using System.Globalization;

namespace Kiln.Platform;

/// <summary>
/// A test of one parameter, written "Open", "not Open", or "Speed > 0.5" with any of &lt; &gt; == !=.
/// </summary>
public sealed class AnimatorCondition : ICustomFormat
{
    string comparison = "!=";
    float threshold;

    public string Parameter { get; private set; } = "";

    internal bool HoldsFor(float value) => comparison switch
    {
        "<" => value < threshold,
        ">" => value > threshold,
        "==" => value == threshold,
        _ => value != threshold,
    };

    /// <summary>
    /// The forms without a number leave threshold at 0, so "Open" holds for any value but 0, and
    /// "not Open" only for 0.
    /// </summary>
    bool ICustomFormat.TryRead(ContentNode node)
    {
        (Parameter, comparison) = node.Text.Split(' ') switch
        {
            [string name] => (name, "!="),
            ["not", string name] => (name, "=="),
            [string name, "<" or ">" or "==" or "!=", string number] words
                when float.TryParse(number, CultureInfo.InvariantCulture, out threshold) => (name, words[1]),
            _ => throw node.Expected("a condition such as 'Open', 'not Open' or 'Speed > 0.5'"),
        };
        return true;
    }
}
