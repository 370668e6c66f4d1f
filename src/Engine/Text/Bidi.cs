namespace PuzzleParade.Engine;

/// <summary>
/// Reading direction, for the one mixture the game has: Arabic with numbers and Latin words in it. Within that it
/// follows Unicode's bidirectional algorithm, marks included; embeddings and isolates are not supported.
/// </summary>
internal static class Bidi
{
    private enum Kind { Neutral, Left, Right, Number }

    /// <summary>Any Arabic letter decides, not the first letter: a riddle may well open with "A" or "X".</summary>
    public static bool IsRightToLeft(ReadOnlySpan<char> paragraph)
    {
        foreach (var c in paragraph)
        {
            if (KindOf(c) == Kind.Right)
                return true;
        }
        return false;
    }

    /// <summary>For each character of a right-to-left paragraph, whether it runs right to left itself.</summary>
    public static bool[] Directions(ReadOnlySpan<char> paragraph)
    {
        var kinds = new Kind[paragraph.Length];
        var lastLetter = Kind.Right;
        for (var i = 0; i < kinds.Length; i++)
        {
            kinds[i] = JoinsNumber(paragraph, i) ? Kind.Number : KindOf(paragraph[i]);
            if (kinds[i] is Kind.Left or Kind.Right)
                lastLetter = kinds[i];
            else if (kinds[i] == Kind.Number && lastLetter == Kind.Left)
                kinds[i] = Kind.Left;
        }

        // Spaces and signs run with the paragraph unless Latin stands on both sides; brackets agree in pairs.
        var brackets = new Stack<Kind>();
        for (var i = 0; i < kinds.Length; i++)
        {
            if (kinds[i] != Kind.Neutral)
                continue;
            var next = kinds.AsSpan(i).IndexOfAnyExcept(Kind.Neutral);
            var inLatin = i > 0 && kinds[i - 1] == Kind.Left && next > 0 && kinds[i + next] == Kind.Left;
            kinds[i] = inLatin ? Kind.Left : Kind.Right;
            if (paragraph[i] is '(' or '[' or '{')
                brackets.Push(kinds[i]);
            else if (paragraph[i] is ')' or ']' or '}' && brackets.TryPop(out var opening))
                kinds[i] = opening;
        }
        return Array.ConvertAll(kinds, kind => kind == Kind.Right);
    }

    /// <summary>Turns a right-to-left line from reading order into left-to-right order.</summary>
    public static void Reorder(Span<Cluster> line)
    {
        line.Reverse();
        for (int start = 0, i = 0; i <= line.Length; i++)
        {
            if (i < line.Length && !line[i].RightToLeft)
                continue;
            line[start..i].Reverse();
            start = i + 1;
        }
    }

    // "01:29", "3/10", "2.5" and "50%" are each one number.
    private static bool JoinsNumber(ReadOnlySpan<char> text, int i) =>
        i > 0 && char.IsDigit(text[i - 1]) && text[i] switch
        {
            ':' or '/' or '.' or ',' or '\u066B' or '\u066C' => i + 1 < text.Length && char.IsDigit(text[i + 1]),
            '%' or '°' => true,
            _ => false,
        };

    private static Kind KindOf(char c) => c switch
    {
        _ when char.IsDigit(c) => Kind.Number,
        (>= '\u0600' and <= '\u08FF') or (>= '\uFB50' and <= '\uFDFF') or (>= '\uFE70' and <= '\uFEFC') => Kind.Right,
        '\u200F' => Kind.Right,
        '\u200E' => Kind.Left,
        _ => char.IsLetter(c) ? Kind.Left : Kind.Neutral,
    };
}
