namespace Kiln.Stats;

public sealed partial class Formula
{
    const string ALLOWED_MATH_SYMBOLS = "0123456789+-/*.()";

    /// <summary>The text itself when it is plain arithmetic, else "".</summary>
    public static string IsMathExpression(string text) =>
        !text.AsSpan().ContainsAnyExcept(ALLOWED_MATH_SYMBOLS) && text.Any(char.IsAsciiDigit) ? text : "";

    /// <summary>Splits at the operators outside all brackets. A sign after an operator stays with its term.</summary>
    public static List<Expression> SplitClauses(string text)
    {
        text = Unwrapped(text);
        if (text is ['-', _, ..]) text = "0" + text;

        List<Expression> clauses = [];
        int start = 0, afterSigns = 0;
        foreach (int at in OutsideBrackets(text, "+-*/"))
        {
            if (start > 0 && at == afterSigns && text[at] is '+' or '-')
            {
                afterSigns++;
                continue;
            }
            clauses.Add(new Expression(Unwrapped(text[start..at]), text[at]));
            start = afterSigns = at + 1;
        }
        clauses.Add(new Expression(Unwrapped(text[start..]), null));
        return clauses;
    }

    /// <summary>Splits at the commas outside all brackets.</summary>
    public static List<string> ExtractParameters(string text)
    {
        int[] cuts = [-1, .. OutsideBrackets(text, ","), text.Length];
        return [.. cuts.Zip(cuts.Skip(1), (before, after) => text[(before + 1)..after])];
    }

    static IEnumerable<int> OutsideBrackets(string text, string marks)
    {
        Stack<char> openers = [];
        for (int i = 0; i < text.Length; i++)
        {
            if (text[i] is '(' or '[') openers.Push(text[i]);
            else if (DELIMITERS.TryGetValue(text[i], out char opener) && openers.TryPeek(out char open))
            {
                if (open == opener) openers.Pop();
            }
            else if (openers.Count == 0 && marks.Contains(text[i])) yield return i;
        }
    }

    /// <summary>
    /// Takes off the parentheses that enclose the whole text: as many as stay open all the way through it.
    /// </summary>
    static string Unwrapped(string text)
    {
        int leading = text.Length - text.TrimStart('(').Length, trailing = text.Length - text.TrimEnd(')').Length;
        int depth = leading, enclosing = leading;
        for (int i = leading; i < text.Length - trailing; i++)
        {
            depth += text[i] switch { '(' => 1, ')' => -1, _ => 0 };
            enclosing = int.Min(enclosing, depth);
        }
        return depth == trailing && enclosing > 0 ? text[enclosing..^enclosing] : text;
    }

    /// <summary>One clause: a term, and the operator that follows it.</summary>
    public sealed record Expression(string term, char? operation)
    {
        /// <summary>Whether the term holds operators of its own.</summary>
        public bool needsEvaluation => term.AsSpan().ContainsAny("+-*/");

        public bool HasOp() => operation != null;
    }
}
