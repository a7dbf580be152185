using System.Globalization;

namespace Kiln.Stats;

public sealed partial class Formula
{
    /// <summary>More dice than this would hold up the frame.</summary>
    const int MostDice = 10_000;

    static readonly Operation[] OPERATIONS =
    [
        new("stat", (data, text) => data.Own.GetStat(Name(text, data), data.target)),
        new("attr", (data, text) => data.Own.GetAttrValue(Name(text, data))),
        new("stat:other", (data, text) => data.Other.GetStat(Name(text, data), data.origin)),
        new("attr:other", (data, text) => data.Other.GetAttrValue(Name(text, data))),
        new("local", (data, text) =>
            VariablesManager.GetLocal(data.Own.SceneObject, Name(text, data), inChildren: true)),
        new("local:other", (data, text) =>
            VariablesManager.GetLocal(data.Other.SceneObject, Name(text, data), inChildren: true)),
        new("global", (data, text) => VariablesManager.GetGlobal(Name(text, data))),
        OfTwo("rand", (from, to) => Dice.Range(Whole(from), Whole(to))),
        OfTwo("dice", (count, sides) => Roll(Whole(count), Whole(sides))),
        OfOne("chance", odds => odds >= 1 || Dice.Value < odds ? 1 : 0),
        OfTwo("min", MathF.Min),
        OfTwo("max", MathF.Max),
        OfOne("round", MathF.Round),
        OfOne("floor", MathF.Floor),
        OfOne("ceil", MathF.Ceiling),
        new("table:rise", (data, text) => data.table.PercentNextTier(Evaluate(text, data))),
        new("table", (data, text) => data.table.Tier(Evaluate(text, data))),
    ];

    /// <summary>
    /// What the token at the start of a term stands for; null when there is none. It reaches to the last "]".
    /// </summary>
    static string? ReadToken(string term, FormulaData data)
    {
        if (term.StartsWith("this[value]", StringComparison.Ordinal)) return Written(data.baseValue);
        int open = term.IndexOf('['), close = term.LastIndexOf(']');
        if (open < 0 || close <= open + 1) return null;

        (string token, string inside) = (term[..open], term[(open + 1)..close]);
        Operation? rule = Array.Find(OPERATIONS, candidate => candidate.Token == token);
        return rule == null || (rule.TakesTwo && !inside.Contains(',')) ? null : Written(rule.action(data, inside));
    }

    /// <summary>A variable that does not exist counts as 0.</summary>
    static string Written(object? value) =>
        value is float number
            ? ExpressionEvaluator.Write(number)
            : Convert.ToString(value ?? 0, CultureInfo.InvariantCulture)!;

    /// <summary>A name that is not plain is itself a formula, as in <c>stat[global[favourite]]</c>.</summary>
    static string Name(string text, FormulaData data) =>
        text.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '-' or '/') ? text : ParseFormula(text, data);

    static Operation OfOne(string token, Func<float, float> function) =>
        new(token, (data, text) => function(Evaluate(text, data)));

    /// <summary>Given more than two inputs, it reads an empty one, which the evaluator refuses.</summary>
    static Operation OfTwo(string token, Func<float, float, float> function) => new(
        token,
        (data, text) => ExtractParameters(text) is [string first, string second]
            ? function(Evaluate(first, data), Evaluate(second, data))
            : Evaluate("", data),
        TakesTwo: true);

    static int Whole(float number) =>
        float.IsInteger(number) && MathF.Abs(number) < int.MaxValue
            ? (int)number
            : throw new FormatException($"{Written(number)} is not a whole number");

    static float Roll(int count, int sides)
    {
        if (count > MostDice) throw new FormatException($"At most {MostDice} dice can be thrown at once");
        float sum = 0;
        for (int i = 0; i < count; i++) sum += Dice.Range(1, sides + 1);
        return sum;
    }

    sealed record Operation(string Token, Func<FormulaData, string, object?> action, bool TakesTwo = false);
}
