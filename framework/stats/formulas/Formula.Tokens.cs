using System.Collections.Frozen;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Kiln.Stats;

public sealed partial class Formula
{
    /// <summary>More dice than this would hold up the frame.</summary>
    const int MostDice = 10_000;

    /// <summary>A name that is read as it stands.</summary>
    static readonly Regex RX_IS_VAR_CHECK = new(@"^[a-zA-Z0-9-\/]+$", RegexOptions.CultureInvariant);

    /// <summary>Group 1 is what lies between a token's first "[" and its last "]".</summary>
    static readonly Regex RX_EXTRACT_NAME = new(@"\b[^\[\]]+\[(.*)\]$", RegexOptions.CultureInvariant);

    /// <summary>Each closing bracket, with the bracket that it closes.</summary>
    static readonly FrozenDictionary<char, char> DELIMITERS =
        new Dictionary<char, char> { [')'] = '(', [']'] = '[' }.ToFrozenDictionary();

    /// <summary>Tried in this order. Each pattern holds at the start of a term, and reaches to its last "]".</summary>
    static readonly Operation[] OPERATIONS =
    [
        new(@"^this\[value\]", (data, _) => data.baseValue),
        new(@"^stat\[\S+\]", (data, text) => data.Own.GetStat(Name(text, data), data.target)),
        new(@"^attr\[\S+\]", (data, text) => data.Own.GetAttrValue(Name(text, data))),
        new(@"^stat:other\[\S+\]", (data, text) => data.Other.GetStat(Name(text, data), data.origin)),
        new(@"^attr:other\[\S+\]", (data, text) => data.Other.GetAttrValue(Name(text, data))),
        new(@"^local\[\S+\]", (data, text) =>
            VariablesManager.GetLocal(data.Own.SceneObject, Name(text, data), inChildren: true)),
        new(@"^local:other\[\S+\]", (data, text) =>
            VariablesManager.GetLocal(data.Other.SceneObject, Name(text, data), inChildren: true)),
        new(@"^global\[\S+\]", (data, text) => VariablesManager.GetGlobal(Name(text, data))),
        OfTwo(@"^rand\[\S+,\S+\]", (from, to) => Dice.Range(Whole(from), Whole(to))),
        OfTwo(@"^dice\[\S+,\S+\]", (count, sides) => Roll(Whole(count), Whole(sides))),
        OfOne(@"^chance\[\S+\]", odds => odds >= 1 || Dice.Value < odds ? 1 : 0),
        OfTwo(@"^min\[\S+,\S+\]", MathF.Min),
        OfTwo(@"^max\[\S+,\S+\]", MathF.Max),
        OfOne(@"^round\[\S+\]", MathF.Round),
        OfOne(@"^floor\[\S+\]", MathF.Floor),
        OfOne(@"^ceil\[\S+\]", MathF.Ceiling),
        new(@"^table:rise\[\S+\]", (data, text) => data.table.PercentNextTier(Input(text, data))),
        new(@"^table\[\S+\]", (data, text) => data.table.Tier(Input(text, data))),
    ];

    /// <summary>What the token at the start of a term stands for; null when no rule reads it.</summary>
    static string? ReadToken(string term, FormulaData data)
    {
        foreach (Operation rule in OPERATIONS)
            if (rule.regex.Match(term) is { Success: true } token) return rule.action(data, token.Value);
        return null;
    }

    /// <summary>A variable that does not exist counts as 0.</summary>
    static string Written(object? value) =>
        value is float number
            ? ExpressionEvaluator.Write(number)
            : Convert.ToString(value ?? 0, CultureInfo.InvariantCulture)!;

    static string Inside(string token) => RX_EXTRACT_NAME.Match(token).Groups[1].Value;

    /// <summary>A name that is not plain is itself a formula, as in <c>stat[global[favourite]]</c>.</summary>
    static string Name(string token, FormulaData data)
    {
        string name = Inside(token);
        return RX_IS_VAR_CHECK.IsMatch(name) ? name : ParseFormula(name, data);
    }

    static float Input(string token, FormulaData data) => Evaluate(Inside(token), data);

    static Operation OfOne(string pattern, Func<float, float> function) =>
        new(pattern, (data, text) => function(Input(text, data)));

    /// <summary>Given other than two inputs, it reads an empty one, which the evaluator refuses.</summary>
    static Operation OfTwo(string pattern, Func<float, float, float> function) => new(
        pattern,
        (data, text) => ExtractParameters(Inside(text)) is [string first, string second]
            ? function(Evaluate(first, data), Evaluate(second, data))
            : Evaluate("", data));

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

    /// <summary>A rule of the token table: its pattern, and what a term that it matches stands for.</summary>
    public sealed class Operation(string pattern, Func<FormulaData, string, object?> read)
    {
        public readonly Regex regex = new(pattern, RegexOptions.CultureInvariant);

        public readonly Func<FormulaData, string, string> action = (data, text) => Written(read(data, text));
    }
}
