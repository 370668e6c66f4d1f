namespace PuzzleParade.Engine;

/// <summary>Where a line may end, in each of the game's scripts.</summary>
internal static class BreakRules
{
    private const string NeverStartsLine =
        "!?.,:;)]}%…”’»、。，．！？：；）］｝〉》」』】〕％・ー〜～々ゝゞヽヾぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ";

    private const string NeverEndsLine = "([{“‘«¿¡（［｛〈《「『【〔";

    private const string EndsSentence = ".!?…؟。！？";
    private const string EndsClause = ",:;،؛、，：；";

    public static bool IsSpace(char c) =>
        c == '\u200B' || (char.IsWhiteSpace(c) && c is not ('\u00A0' or '\u202F' or '\u2007'));

    public static bool IsThai(char c) => c is >= '\u0E01' and <= '\u0E5B';

    /// <summary>Rates the place before <paramref name="i"/>, which lies between two clusters.</summary>
    public static LineBreak Before(ReadOnlySpan<char> text, int i)
    {
        char before = text[i - 1], after = text[i];
        if (IsSpace(after) || IsGlue(before) || IsGlue(after))
            return LineBreak.Never;
        if (IsSpace(before))
            return IsSpacedPunctuation(text, i) ? LineBreak.Letter : BetweenWords(text, i);
        if (NeverStartsLine.Contains(after) || NeverEndsLine.Contains(before))
            return LineBreak.Letter;
        if (IsCjk(before) || IsCjk(after))
            return SplitsJapanesePhrase(text, i) ? LineBreak.Syllable : BetweenWords(text, i);
        if (IsThai(before) && IsThai(after))
            return StartsThaiSyllable(text, i) ? LineBreak.Syllable : LineBreak.Letter;
        return before == '-' && char.IsLetter(after) ? LineBreak.Syllable : LineBreak.Letter;
    }

    private static LineBreak BetweenWords(ReadOnlySpan<char> text, int i)
    {
        var last = text[..i].TrimEnd() is [.., var c] ? c : ' ';
        if (EndsSentence.Contains(last))
            return LineBreak.Sentence;
        // Thai has no commas or full stops: a space stands for both.
        var thaiPause = IsThai(last) && IsThai(text[i]);
        return thaiPause || EndsClause.Contains(last) ? LineBreak.Clause : LineBreak.Word;
    }

    private static bool IsGlue(char c) => c is '\u00A0' or '\u202F' or '\u2007' or '\u2060';

    private static bool IsCjk(char c) =>
        c is (>= '\u2E80' and <= '\u9FFF') or (>= '\uF900' and <= '\uFAFF') or (>= '\uFF01' and <= '\uFF9F');

    private static bool IsHiragana(char c) => c is >= 'ぁ' and <= 'ゟ';

    // Japanese has no spaces, but a phrase ends in hiragana and the next mostly opens in another script. The honorific
    // お belongs to what follows it, and を always ends a phrase.
    private static bool SplitsJapanesePhrase(ReadOnlySpan<char> text, int i)
    {
        char before = text[i - 1], after = text[i];
        if (!text.ContainsAnyInRange('ぁ', 'ヺ') || char.IsPunctuation(before) || before == 'を')
            return false;
        return !IsHiragana(before) || before == 'お' || (IsHiragana(after) && after != 'お');
    }

    // French sets these marks off with a space, and Thai its repeat sign, yet they belong to their word.
    private static bool IsSpacedPunctuation(ReadOnlySpan<char> text, int i) =>
        text[..i].EndsWith("« ") || text[i] == 'ๆ'
        || ("!?:;»؟".Contains(text[i]) && !char.IsLetterOrDigit(At(text, i + 1)));

    // Finding Thai words takes a dictionary. Spelling alone shows many places where a syllable very likely begins.
    private static bool StartsThaiSyllable(ReadOnlySpan<char> text, int i)
    {
        char before = text[i - 1], first = text[i], second = At(text, i + 1);
        if (IsLeadingVowel(before))
            return false;
        if (IsLeadingVowel(first))
            return true;
        var silent = second == '\u0E4C' || At(text, i + 2) == '\u0E4C';
        if (first is not (>= 'ก' and <= 'ฮ') || silent)
            return false;
        if (before is 'ะ' or 'ำ' or 'ๆ')
            return true;
        var carriesVowelOrTone = second is (>= '\u0E30' and <= '\u0E39') or (>= '\u0E47' and <= '\u0E4B');
        var endsConsonantPair = (first is 'ร' or 'ล' or 'ว' && "กขคตทปผพบฟดสศจ".Contains(before))
            || before is 'ห' or 'ส' || (before, first) is ('อ', 'ย');
        return carriesVowelOrTone && !endsConsonantPair && before != '\u0E31';
    }

    private static bool IsLeadingVowel(char c) => c is >= 'เ' and <= 'ไ';

    private static char At(ReadOnlySpan<char> text, int i) => i < text.Length ? text[i] : ' ';
}
