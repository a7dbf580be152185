using System.Globalization;
using Kiln.Core.Math;

namespace Kiln.Core;

/// <summary>Works out arithmetic text: numbers, <c>+ - * /</c>, signs and parentheses.</summary>
public static class ExpressionEvaluator
{
    /// <summary>Enough places for the smallest float.</summary>
    const string PlainNumber = "0.############################################################";

    /// <exception cref="FormatException">The text is not such arithmetic; the message says why.</exception>
    public static float Evaluate(string expression) => Expression.Evaluate(expression);

    /// <summary>A number as the evaluator reads it: with neither an exponent nor a decimal comma.</summary>
    public static string Write(float number) => ((double)number).ToString(PlainNumber, CultureInfo.InvariantCulture);
}
