using System.Globalization;
using System.Text;

namespace PuzzleParade.Engine;

/// <summary>
/// The bundled faces in order of preference; the machine's own fonts are never used. A face is opened when a
/// character first needs it. Safe to share between threads.
/// </summary>
public sealed class FontSet
{
    private readonly Lazy<FontFace>[] _faces;

    public FontSet(IReadOnlyList<string> faceFiles)
    {
        ArgumentOutOfRangeException.ThrowIfZero(faceFiles.Count);
        _faces = [.. faceFiles.Select(file => new Lazy<FontFace>(() => new FontFace(file)))];
    }

    /// <summary>Whether every visible character has a glyph.</summary>
    public bool Covers(string text)
    {
        for (var rest = text.AsSpan(); !rest.IsEmpty;)
        {
            var length = StringInfo.GetNextTextElementLength(rest);
            if (Find(rest[..length]) == null)
                return false;
            rest = rest[length..];
        }
        return true;
    }

    /// <summary>The face for one letter with its marks. What no face has is drawn as the first one's box.</summary>
    internal FontFace FaceFor(ReadOnlySpan<char> grapheme) => Find(grapheme) ?? _faces[0].Value;

    private FontFace? Find(ReadOnlySpan<char> grapheme)
    {
        foreach (var face in _faces)
        {
            var hasAll = true;
            foreach (var rune in grapheme.EnumerateRunes())
                hasAll &= !IsVisible(rune) || face.Value.Has(rune);
            if (hasAll)
                return face.Value;
        }
        return null;
    }

    private static bool IsVisible(Rune rune) =>
        !Rune.IsWhiteSpace(rune)
        && Rune.GetUnicodeCategory(rune) is not (UnicodeCategory.Control or UnicodeCategory.Format)
        && rune.Value is not (>= 0xFE00 and <= 0xFE0F); // variation selectors
}
