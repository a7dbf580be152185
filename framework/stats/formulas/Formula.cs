using System.Text;

namespace Kiln.Stats;

/// <summary>
/// Arithmetic with bracket tokens, such as <c>stat[strength]*2+this[value]</c>. It is worked out by rewriting each
/// token into a number and handing the result to <see cref="ExpressionEvaluator"/>.
/// </summary>
public sealed partial class Formula
{
    /// <summary>Ends the rewriting of stats that refer to themselves: every further step gives -1.</summary>
    const int MAX_ITERATIONS = 500;

    [Shorthand]
    public string formula = "this[value]";

    public Table table = new();

    static int NUM_ITERATIONS;
    static int evaluationsUnderWay;

    /// <exception cref="FormatException">The text, or a variable that it reads, is not arithmetic.</exception>
    public float Calculate(float value, Stats? origin, Stats? target = null)
    {
        string text = formula.Replace(" ", "");
        if (text.Length == 0) return 0;
        if (evaluationsUnderWay++ == 0) NUM_ITERATIONS = 0;
        try
        {
            return Evaluate(text, new FormulaData(value, table, origin, target));
        }
        finally
        {
            evaluationsUnderWay--;
        }
    }

    /// <summary>
    /// Rewrites a formula into plain arithmetic. A clause that no rule reads is dropped with its operator.
    /// </summary>
    public static string ParseFormula(string text, FormulaData data)
    {
        if (NUM_ITERATIONS++ > MAX_ITERATIONS) return "-1";
        List<Expression> clauses = SplitClauses(text);
        var result = new StringBuilder();
        foreach (Expression clause in clauses)
        {
            string? rewritten = IsMathExpression(clause.term) != "" ? $"({clause.term})"
                : clause.needsEvaluation && clauses.Count > 1 ? $"({ParseFormula(clause.term, data)})"
                : ReadToken(clause.term, data);
            if (rewritten != null) result.Append(rewritten).Append(clause.operation);
        }
        return result.ToString();
    }

    static float Evaluate(string text, FormulaData data) => ExpressionEvaluator.Evaluate(ParseFormula(text, data));

    public sealed record FormulaData(float baseValue, Table table, Stats? origin, Stats? target)
    {
        internal Stats Own =>
            origin ?? throw new InvalidOperationException("The formula reads its origin, and has none");

        internal Stats Other =>
            target ?? throw new InvalidOperationException("The formula reads its target, and has none");
    }
}
