/*
 * Checks the arithmetic parser by its results, by its error texts, and by its behaviour on input
 * nested a million deep. Faulty input is always expected as a FormatException, so a caller has one
 * exception type to handle.
 */
using System.Globalization;
using Kiln.Core;

namespace Kiln.Tests;

public class ExpressionEvaluatorTests
{
    /// <summary>
    /// Equal operators group from the left: 8 / 4 / 2 is 2 / 2 = 1, and 2 - 3 - 4 is -1 - 4 = -5.
    /// Signs may be stacked, a number may begin or end with its point, and division by zero gives
    /// infinity rather than an error.
    /// </summary>
    [Theory]
    [InlineData("1 + 2 * 3", 7)]
    [InlineData("(1 + 2) * 3", 9)]
    [InlineData("8 / 4 / 2", 1)]
    [InlineData("2 - 3 - 4", -5)]
    [InlineData("2 * -3", -6)]
    [InlineData("2 - -3", 5)]
    [InlineData("+ + 4", 4)]
    [InlineData("7. + .5 + 2.25", 9.75f)]
    [InlineData("1 / 0", float.PositiveInfinity)]
    public void WorksOutArithmeticWhateverTheRegion(string text, float expected)
    {
        // The culture is given a decimal comma, so parsing by region would misread 2.25. It is
        // restored in finally so that a failed assertion can't pass it on to other tests.
        CultureInfo before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        try { Assert.Equal(expected, ExpressionEvaluator.Evaluate(text)); }
        finally { CultureInfo.CurrentCulture = before; }
    }

    /// <summary>
    /// Only a part of the message is compared. A comma is refused even where a region uses it as
    /// decimal sign, and blank text counts as an expression that ended too soon.
    /// </summary>
    [Theory]
    [InlineData("2,4", "Unexpected character: ,")]
    [InlineData("  ", "Unexpected token: EOF")]
    [InlineData("2 * )", "Unexpected token: CloseParens")]
    [InlineData("2 3", "Unexpected characters at end of expression")]
    [InlineData("1..2", "Unexpected characters at end of expression")]
    [InlineData("(2 + 3", "Missing close parenthesis")]
    [InlineData("1.2.3", "1.2.3")]
    public void SaysWhatIsWrong(string text, string message) =>
        Assert.Contains(message, Assert.Throws<FormatException>(() => ExpressionEvaluator.Evaluate(text)).Message);

    [Theory]
    [InlineData("(")]
    [InlineData("-")]
    [InlineData("1+")]
    public void NestingTooDeepForTheStackIsAnOrdinaryError(string piece)
    {
        // The pieces nest through parentheses, through signs and through a chain of additions. A
        // real stack overflow can't be caught in .NET and would end the whole test process, so the
        // parser has to stop by itself before that.
        string text = string.Concat(Enumerable.Repeat(piece, 1_000_000)) + "1";
        Assert.Contains("too deeply", Assert.Throws<FormatException>(() => ExpressionEvaluator.Evaluate(text)).Message);
    }
}
