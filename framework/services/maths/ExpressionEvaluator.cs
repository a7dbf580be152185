using Kiln.Core.Math;

namespace Kiln.Core;

/// <summary>Works out arithmetic text: numbers, <c>+ - * /</c>, signs and parentheses.</summary>
public static class ExpressionEvaluator
{
    /// <exception cref="FormatException">The text is not such arithmetic; the message says why.</exception>
    public static float Evaluate(string expression) => Expression.Evaluate(expression);
}
