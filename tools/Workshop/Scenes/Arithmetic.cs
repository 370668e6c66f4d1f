/*
 * Evaluates a sum by recursive descent over a queue of tokens: Sum handles + and -, Product the
 * tighter operators, and Term a single value or a bracket, which leads back to Sum. Reading a
 * token removes it, so an instance can evaluate its text once.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace PuzzleParade.Workshop;

/// <summary>
/// The sums that may stand between braces: numbers, variables, brackets, + - * / %, \ (whole division), and
/// given(variable), which is 0 when the variable is empty and else 1.
/// </summary>
public sealed partial class Arithmetic(string text, Func<string, string> variable)
{
    private readonly Queue<string> _tokens = new(Token().Matches(text).Select(match => match.Value));

    /// <exception cref="FormatException">It is not a sum.</exception>
    public double Evaluate()
    {
        var value = Sum();
        // Tokens left over mean the text was more than one sum, such as "2 3".
        return _tokens.Count == 0 ? value : throw new FormatException();
    }

    private double Sum()
    {
        var value = Product();
        // Works from left to right: 7-2-1 is 5-1, which is 4.
        while (_tokens.TryPeek(out var next) && next is "+" or "-")
            value += _tokens.Dequeue() == "+" ? Product() : -Product();
        return value;
    }

    private double Product()
    {
        var value = Term();
        while (_tokens.TryPeek(out var next) && next is "*" or "/" or "%" or "\\")
        {
            // Whole division rounds down, while % keeps the sign of the left side: -7\2 is -4, but
            // -7%2 is -1.
            value = _tokens.Dequeue() switch
            {
                "*" => value * Term(),
                "/" => value / Term(),
                "%" => value % Term(),
                _ => Math.Floor(value / Term()),
            };
        }
        return value;
    }

    private double Term()
    {
        if (!_tokens.TryDequeue(out var token))
            throw new FormatException();
        if (token == "-")
            return -Term();
        // Takes the variable's name rather than its value, so an empty variable can be tested
        // without being parsed as a number.
        if (token == "given" && _tokens.Count >= 3
            && (_tokens.Dequeue(), _tokens.Dequeue(), _tokens.Dequeue()) is ("(", var name, ")"))
        {
            return variable(name) == "" ? 0 : 1;
        }
        if (token != "(")
        {
            // A variable's text must itself be a number; empty text raises FormatException.
            var number = char.IsLetter(token[0]) ? variable(token) : token;
            return double.Parse(number, NumberStyles.Float, CultureInfo.InvariantCulture);
        }
        var inner = Sum();
        return _tokens.TryDequeue(out var closing) && closing == ")" ? inner : throw new FormatException();
    }

    [GeneratedRegex(@"[\w.]+|\S")]
    private static partial Regex Token();
}
