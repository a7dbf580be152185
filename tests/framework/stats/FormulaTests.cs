/*
 * Checks how Formula turns text into a number: tokens such as stat[...] or floor[...] are resolved
 * first and the arithmetic that remains is evaluated. Fixed cases run against the hero from
 * StatsTests.Open, whose vigour is 80 and health 40. The random and oversized texts need no stats,
 * so they pass null and an unloaded TestWorld. ExpressionEvaluator serves as the reference for
 * plain arithmetic.
 */
using System.Text.RegularExpressions;
using CsCheck;
using Kiln.Core;
using Kiln.Stats;

namespace Kiln.Tests;

public class FormulaTests
{
    /// <summary>
    /// The token this[value] reads the 4 passed to Calculate, so the fifth case is 2 * -4 + (80 +
    /// 1) = 73. In the rounding case 2 + 1 + 0 + 3 + 1 = 7, as 2.5 rounds to the even 2. The stat
    /// echo has a formula that reads itself, and ends at -1 instead of recursing without end.
    /// </summary>
    [Theory]
    [InlineData("  ", 0)]
    [InlineData("(1+2)*(3+4)", 21)]
    [InlineData("-5+2", -3)]
    [InlineData("2*-3", -6)]
    [InlineData("2 * -this[value] - -(stat[vigour]+1)", 73)]
    [InlineData("stat[vigour]+attr:other[health]", 120)]
    [InlineData("stat[global[favourite]]+global[nothing]", 80)]
    [InlineData("min[0.5,2]+max[1.25,floor[1.9]]", 1.75f)]
    [InlineData("round[2.5]+ceil[0.1]+dice[0,6]+dice[3,1]+rand[1,1]", 7)]
    [InlineData("table[49]+table[50]*10+table:rise[75]", 21.25f)]
    [InlineData("table:rise[9999999]", 1)]
    [InlineData("stat[tiny]*stat[huge]", 10)]
    [InlineData("word*3+1", 4)]
    [InlineData("rand[,5]+1", 1)]
    [InlineData("stat[echo]", -1)]
    public void AFormulaGivesItsValue(string text, float expected)
    {
        using TestWorld world = StatsTests.Open();
        // The hero is both the owner and the target, so attr:other[health] reads the same 40.
        var stats = world.Find<Stats.Stats>("hero");
        Assert.Equal(expected, new Formula { formula = text }.Calculate(4, stats, stats), 4);
    }

    /// <summary>
    /// A global holding text is put into the formula as it is, so favourite leaves vigour*2 and the
    /// parser stops at the v. The last case fails because Calculate gets no target here.
    /// </summary>
    [Theory]
    [InlineData("min[1,2,3]", "Unexpected token: EOF")]
    [InlineData("global[favourite]*2", "Unexpected character: v")]
    [InlineData("1+(2", "Missing close parenthesis")]
    [InlineData("rand[0.5,2]", "0.5 is not a whole number")]
    [InlineData("stat:other[vigour]", "The formula reads its target, and has none")]
    public void AFormulaThatIsNotArithmeticFailsWithTheReason(string text, string reason)
    {
        using TestWorld world = StatsTests.Open();
        var stats = world.Find<Stats.Stats>("hero");
        Assert.Equal(reason, Record.Exception(() => new Formula { formula = text }.Calculate(4, stats))?.Message);
    }

    [Fact]
    public void ChanceComesUpAsOftenAsItSays()
    {
        using var world = new TestWorld();
        var formula = new Formula { formula = "chance[0.25]" };
        // A hit counts 1 and a miss 0, so about 500 is expected. The standard deviation is near
        // 19, which puts the bounds at more than three and a half of them.
        Assert.InRange(Enumerable.Range(0, 2000).Sum(_ => formula.Calculate(0, null)), 430, 570);
    }

    [Fact]
    public void RandomArithmeticAgreesWithTheEvaluator()
    {
        Gen<string> sign = Gen.OneOf("", "", "-", "+", "--");
        // Quarters from 0.25 to 100 are exact in binary, so writing and reading them back loses
        // nothing.
        Gen<string> number = Gen.Int[1, 400].Select(n => ExpressionEvaluator.Write(n / 4f));
        // Past depth 3 only a signed number is left to choose, which ends the recursion.
        Gen<string> arithmetic = Gen.Recursive<string>((depth, inner) => Gen.Select(
            sign,
            depth > 3 ? number : Gen.OneOf(number, inner.Select(text => $"({text})")),
            depth > 3
                ? Gen.Const("")
                : Gen.OneOf(Gen.Const(""), Gen.Select(Gen.Char["+-*/"], inner, (op, rest) => op + rest)),
            string.Concat));

        using var world = new TestWorld();
        // Both forms must match exactly, without a tolerance. The pattern passes over the digits
        // of a decimal, so 3+0.25 becomes floor[3]+0.25. One thread is used because the samples
        // share the world.
        arithmetic.Sample(text =>
        {
            // As a token, each whole number takes the long way through the rewriting.
            string withTokens = Regex.Replace(text, @"(?<![\d.])\d+(?![\d.])", "floor[$0]");
            float expected = ExpressionEvaluator.Evaluate(text);
            // A division by zero gives infinity or NaN, which says nothing about agreement.
            if (!float.IsFinite(expected)) return;
            Assert.Equal(expected, new Formula { formula = text }.Calculate(0, null));
            Assert.Equal(expected, new Formula { formula = withTokens }.Calculate(0, null));
        }, iter: 3000, threads: 1);
    }

    [Fact]
    public void NoTextHangsOrOverflowsTheStack()
    {
        // A stack overflow would end the process and cannot be caught, so returning at all is half
        // of the check. The other half is that a bad text fails with one of these two exceptions.
        static void Attempt(string text)
        {
            Exception? error = Record.Exception(() => new Formula { formula = text }.Calculate(1, null));
            Assert.True(error is null or FormatException or InvalidOperationException, $"{text}: {error}");
        }
        static string Times(string piece) => string.Concat(Enumerable.Repeat(piece, 20_000));

        using var world = new TestWorld();
        Gen.OneOf("( ) [ ] , - + * / 9 999999999 . dice[ rand[ min[ table[ stat[ this[value]".Split(' '))
            .Array[0, 14].Sample(pieces => Attempt(string.Concat(pieces)), iter: 20_000, threads: 1);
        // Each piece is repeated 20,000 times around a 1 and closed to match where it opens a
        // bracket. The closers after this[value]* match nothing, which makes that text malformed
        // as well as long.
        foreach (string open in new[] { "(", "floor[", "(1+", "-", "1+", "this[value]*", "min[1," })
            Attempt(Times(open) + "1" + Times(open.Contains('[') ? "]" : open.Contains('(') ? ")" : ""));
    }
}
