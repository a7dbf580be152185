/*
 * Splits arithmetic text into tokens for the parser, one at a time. The constructor loads the
 * first character and then the first token; from there each NextToken starts at currentCharacter,
 * which is read but not yet used, and leaves it just past the token. ReadNumber gathers a whole
 * number in the same way.
 */
using System.Globalization;
using System.Text;

namespace Kiln.Core.Math;

/// <summary>Cuts arithmetic text into tokens, standing on the first from the start.</summary>
public sealed class Tokenizer
{
    public enum Token { EOF, Add, Subtract, Multiply, Divide, OpenParens, CloseParens, Number }

    const char CHAR_EOF = '\0';
    const char CHAR_PLUS = '+';
    const char CHAR_MINUS = '-';
    const char CHAR_MULT = '*';
    const char CHAR_DIV = '/';
    const char CHAR_S_PARENTHESIS = '(';
    const char CHAR_E_PARENTHESIS = ')';
    const char CHAR_DOT = '.';

    // Reads digits and a point just as en-US does, and needs no culture data on the device.
    static readonly CultureInfo CULTURE = CultureInfo.InvariantCulture;

    readonly StringReader reader;
    char currentCharacter;

    public Token currentToken;

    /// <summary>The value of the last number token.</summary>
    public float number;

    /// <summary>
    /// Since it reads the first token, a bad character at the start throws FormatException from
    /// here.
    /// </summary>
    public Tokenizer(string expression)
    {
        reader = new StringReader(expression);
        NextChar();
        NextToken();
    }

    /// <summary>
    /// Read returns -1 at the end of the text, which becomes the end character, so the callers need
    /// no separate test.
    /// </summary>
    public void NextChar() => currentCharacter = reader.Read() is >= 0 and int next ? (char)next : CHAR_EOF;

    public void NextToken()
    {
        while (char.IsWhiteSpace(currentCharacter)) NextChar();

        // A number may begin with its point, as in .5.
        if (char.IsDigit(currentCharacter) || currentCharacter == CHAR_DOT)
        {
            number = ReadNumber();
            currentToken = Token.Number;
            return;
        }

        currentToken = currentCharacter switch
        {
            CHAR_EOF => Token.EOF,
            CHAR_PLUS => Token.Add,
            CHAR_MINUS => Token.Subtract,
            CHAR_MULT => Token.Multiply,
            CHAR_DIV => Token.Divide,
            CHAR_S_PARENTHESIS => Token.OpenParens,
            CHAR_E_PARENTHESIS => Token.CloseParens,
            _ => throw new FormatException($"Unexpected character: {currentCharacter}"),
        };
        // The end token consumes nothing, so asking again gives EOF again.
        if (currentToken != Token.EOF) NextChar();
    }

    float ReadNumber()
    {
        var text = new StringBuilder();
        // Only the characters are tested here, not the form of the number: a lone point or 1.2.3
        // is gathered whole, and float.Parse then throws FormatException.
        while (char.IsDigit(currentCharacter) || (currentCharacter == CHAR_DOT && text is not [.., CHAR_DOT]))
        {
            text.Append(currentCharacter);
            NextChar();
        }
        // The invariant culture keeps the point as decimal sign, whatever the device's language.
        return float.Parse(text.ToString(), CULTURE);
    }
}
