/*
 * Turns arithmetic text into a tree of nodes and evaluates it. Parsing goes down from sums through
 * products and signs to a number or a parenthesis, which starts again at sums, so 2+3*4 gives 14.
 * The levels share one tokenizer that only moves forward, so a parser can read its text just once.
 */
using static Kiln.Core.Math.Tokenizer;

namespace Kiln.Core.Math;

/// <summary>Recursive descent, one method to each level of precedence. Operators bind to the left.</summary>
public sealed class Parser(string expression)
{
    readonly Tokenizer tokenizer = new(expression);

    public float Evaluate() => ParseExpression().Evaluate();

    public Node ParseExpression()
    {
        Node node = ParseAddSubtract();
        // Text left over is an error: in "1 2" the sum ends after 1, and the 2 is refused.
        return Take(Token.EOF) ? node : throw new FormatException("Unexpected characters at end of expression");
    }

    public Node ParseAddSubtract()
    {
        Node node = ParseMultiplyDivide();
        while (true)
        {
            // The tree so far becomes the left operand, so 8-3-2 is (8-3)-2 = 3.
            if (Take(Token.Add)) node = new NodeBinary(node, ParseMultiplyDivide(), (a, b) => a + b);
            else if (Take(Token.Subtract)) node = new NodeBinary(node, ParseMultiplyDivide(), (a, b) => a - b);
            else return node;
        }
    }

    public Node ParseMultiplyDivide()
    {
        Node node = ParseUnary();
        while (true)
        {
            if (Take(Token.Multiply)) node = new NodeBinary(node, ParseUnary(), (a, b) => a * b);
            else if (Take(Token.Divide)) node = new NodeBinary(node, ParseUnary(), (a, b) => a / b);
            else return node;
        }
    }

    public Node ParseUnary()
    {
        // Signs and parentheses both recurse through here, so this one check covers deep nesting
        // of either.
        Node.RequireStack();
        while (tokenizer.currentToken == Token.Add) tokenizer.NextToken();
        return Take(Token.Subtract) ? new NodeUnary(ParseUnary(), a => -a) : ParseLeaf();
    }

    public Node ParseLeaf()
    {
        // Read before Take, which moves on and may overwrite it with the next number.
        float number = tokenizer.number;
        if (Take(Token.Number)) return new NodeNumber(number);
        if (!Take(Token.OpenParens)) throw new FormatException($"Unexpected token: {tokenizer.currentToken}");

        Node node = ParseAddSubtract();
        return Take(Token.CloseParens) ? node : throw new FormatException("Missing close parenthesis");
    }

    bool Take(Token token)
    {
        if (tokenizer.currentToken != token) return false;
        tokenizer.NextToken();
        return true;
    }
}
