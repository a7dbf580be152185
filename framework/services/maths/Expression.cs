/*
 * Evaluates arithmetic text, with a new Parser for each call.
 */
namespace Kiln.Core.Math;

public static class Expression
{
    public static float Evaluate(string expression) => new Parser(expression).Evaluate();
}
