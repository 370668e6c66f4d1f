/*
 * Lays out short texts in many scripts and checks line breaks, reading order, shrinking, caret
 * stops and drawn pixels. Lines rebuilds the lines from the caret's height at each character, and
 * Ink draws a layout into a bitmap and returns the points it touched. The tests share one FontSet,
 * which opens its faces on demand; two of them build their own to watch that opening fail or
 * happen on several threads.
 */
using SkiaSharp;

namespace PuzzleParade.Tests;

public class TextLayoutTests
{
    private static readonly FontSet Fonts = new(Faces.Files);
    /// <summary>
    /// The largest and smallest sizes are equal, so a text can only wrap; Shrinking may go down
    /// from 40 to 20.
    /// </summary>
    private static readonly TextStyle Fixed = new(40, 40, TextAlign.Left, Wrap: true);
    private static readonly TextStyle Shrinking = new(40, 20, TextAlign.Centre, Wrap: true);

    [Fact]
    public void FacesCoverEveryLanguageAndOpenOnlyWhenNeeded()
    {
        Assert.True(Fonts.Covers("Größe ¿niño? ação cœur\u202F!\nЁж 关卡 關卡 ひらカタ働 المستوى ด่าน\u200Bที่"));
        Assert.False(Fonts.Covers("a 🦄"));

        // The missing file does no harm until a character that the first face lacks makes the set
        // open it.
        var broken = new FontSet([Faces.Files[0], "missing.ttf"]);
        Assert.True(broken.Covers("Level\u200B 12\n"));
        Assert.Throws<GameDataException>(() => broken.Covers("关"));
    }

    /// <summary>
    /// At 40 a Chinese character is 40 wide, so 125 holds three. A full stop may not begin a line,
    /// so 三 moves down with it and "一二三。四五" becomes 一二, 三。四, 五. A word is split only if it does not
    /// fit a line by itself, as with mmmmm.
    /// </summary>
    [Theory]
    [InlineData("one two three", 160, "one two|three")]
    [InlineData("a\r\n\nb", 500, "a|b")]
    [InlineData("one two\u00A0three", 200, "one|two\u00A0three")]
    [InlineData("un deux ?", 160, "un|deux ?")]
    [InlineData("一二三。四五", 125, "一二|三。四|五")]
    [InlineData("一二「三」", 125, "一二|「三」")]
    [InlineData("あのちょっと", 165, "あの|ちょっと")]
    [InlineData("小さい人形を見て", 165, "小さい|人形を|見て")]
    [InlineData("แมว\u200Bกินปลา", 170, "แมว|กินปลา")]
    [InlineData("น้ำแข็งละลาย", 130, "น้ำแข็ง|ละลาย")]
    [InlineData("mmmmm", 115, "mmm|mm")]
    public void LinesBreakWhereTheLanguageAllows(string text, float width, string expected)
    {
        using var layout = new TextLayout(Fonts, text, new(width, 500), Fixed);

        Assert.Equal(expected, Lines(layout, text));
        Assert.False(layout.Overflows);
    }

    /// <summary>
    /// A width of 290 holds seven characters of 40. Eight are split four and four, since filling
    /// the first line would strand one. In the fourth case a break at the pause would leave nine
    /// for the second line, which is too wide, so the pause is passed over.
    /// </summary>
    [Theory]
    [InlineData("一二三四五六七八", "一二三四|五六七八")]
    [InlineData("一二。三，四五六七", "一二。|三，四五六七")]
    [InlineData("一二三，四五六七八九", "一二三，|四五六七八九")]
    [InlineData("一。二三四五六七八九十", "一。二三四五六|七八九十")]
    [InlineData("It is hot. Go for a swim!", "It is hot.|Go for a swim!")]
    public void ACentredTextBreaksAtAPauseIfItCanAndStrandsNoCharacter(string text, string expected)
    {
        using var layout = new TextLayout(Fonts, text, new(290, 200), Shrinking);

        Assert.Equal(expected, Lines(layout, text));
    }

    // The second column gives the pieces of the first as they stand from left to right.
    [Theory]
    [InlineData("المستوى 12", "1|2|ى|س")]
    [InlineData("بقي 01:29 فقط", "ط|0|1|:|2|9|ب")]
    [InlineData("A قبل Big Top 7؟", "؟|B|g|T|7|ق|A")]
    [InlineData("خذ (34) ثم Go (up) هنا", "ه|G|u|p|ث|3|4|خ")]
    [InlineData("5 + 3 = ?", "5|+|3|=|?")]
    public void ArabicRunsRightToLeftAroundItsNumbersAndLatinWords(string text, string leftToRight)
    {
        var places = leftToRight.Split('|').Select(piece =>
        {
            var i = text.IndexOf(piece, StringComparison.Ordinal);
            // Lifting a single character makes the layout report the box of that character, whose
            // middle gives its place on the line.
            using var layout = new TextLayout(Fonts, text, new(900, 60), Fixed, i..(i + 1));
            return layout.LiftedBox.MidX;
        }).ToList();

        // The pieces are listed from left to right, so their places must already be in rising
        // order.
        Assert.Equal(places.Order(), places);
    }

    [Fact]
    public void ShrinksBeforeSplittingAWordAndOwnsUpToOverflowing()
    {
        // The same word meets ever smaller boxes: at 400 it keeps size 40, at 200 it shrinks until
        // it just fits, and at 90 it is still too wide at size 20 and is split. With a height of
        // 30 the split lines no longer fit either, which is reported as overflow.
        using var roomy = new TextLayout(Fonts, "Einstellungen", new(400, 200), Shrinking);
        using var tight = new TextLayout(Fonts, "Einstellungen", new(200, 200), Shrinking);
        using var split = new TextLayout(Fonts, "Einstellungen", new(90, 200), Shrinking);
        using var low = new TextLayout(Fonts, "Einstellungen", new(90, 30), Shrinking);
        using var unwrapped = new TextLayout(Fonts, "one two three", new(90, 200), Shrinking with { Wrap = false });

        Assert.Equal((40, false), (roomy.FontSize, roomy.Overflows));
        // The word has 13 letters, so carets 0 and 13 span it; a width near 200 shows that it
        // shrank no further than needed.
        Assert.InRange(tight.Caret(13).Left - tight.Caret(0).Left, 190, 200);
        Assert.Equal((20, false), (split.FontSize, split.Overflows));
        Assert.True(low.Overflows);
        Assert.True(unwrapped.Overflows);
    }

    [Theory]
    [InlineData("Put the ice cream in the sun", "ice cream")]
    [InlineData("把那个红色的太阳放到天空上面", "太阳")]
    [InlineData("ضع 3 من الشمس في السماء الزرقاء", "الشمس")]
    [InlineData("ลากน้ำแข็งไปที่แก้วใบใหญ่", "น้ำแข็ง")]
    public void ALiftedWordLeavesAGapThatItFillsExactly(string text, string word)
    {
        var start = text.IndexOf(word, StringComparison.Ordinal);
        using var question = new TextLayout(Fonts, text, new(260, 200), Shrinking, start..(start + word.Length));
        var gap = question.LiftedBox;
        // The word is laid out alone in a box of exactly the gap's size, starting from the
        // question's font size; had it not fitted, it would have shrunk and the sizes would
        // differ.
        using var alone = new TextLayout(
            Fonts, word, new(gap.Width, gap.Height), Shrinking with { Size = question.FontSize });

        Assert.Equal(question.FontSize, alone.FontSize);
        // The absolute value is needed for Arabic, where the caret after the word stands to the
        // left of the one before it.
        Assert.Equal(gap.Width, Math.Abs(alone.Caret(word.Length).Left - alone.Caret(0).Left), 0.01f);
        var ink = Ink(question);
        Assert.NotEmpty(ink);
        Assert.All(ink, point => Assert.True(question.Bounds.Contains(point)));
        // The gap is narrowed by 3 pixels on each side, so the edges of neighbouring letters may
        // lean into it a little.
        Assert.DoesNotContain(ink, SKRect.Inflate(gap, -3, -3).Contains);
    }

    [Fact]
    public void ADigitIsCentredInItsBox()
    {
        using var layout = new TextLayout(Fonts, "8", new(100, 80), Shrinking);

        var ink = Ink(layout);
        Assert.Equal(50, (ink.Min(point => point.X) + ink.Max(point => point.X)) / 2, 1f);
        Assert.Equal(40, (ink.Min(point => point.Y) + ink.Max(point => point.Y)) / 2, 1f);
    }

    /// <summary>
    /// A stop never falls inside a character: the Thai letter with its two marks takes indices 0 to
    /// 3, and the emoji's surrogate pair 4 to 6. In Arabic the indices fall as x grows.
    /// </summary>
    [Theory]
    [InlineData("", new[] { 0 })]
    [InlineData("fi 1 ", new[] { 0, 1, 2, 3, 4, 5 })]
    [InlineData("ที่a🦄", new[] { 0, 3, 4, 6 })]
    [InlineData("شمس ", new[] { 4, 3, 2, 1, 0 })]
    public void SweepingThePointerFindsEveryCaretStop(string text, int[] stops)
    {
        using var layout = new TextLayout(Fonts, text, new(300, 60), Shrinking with { Wrap = false });

        Assert.Equal(stops, Enumerable.Range(0, 300).Select(x => layout.IndexAt(x)).Distinct());
        // Each stop must also survive the way back, from index to caret position to index.
        Assert.All(stops, index => Assert.Equal(index, layout.IndexAt(layout.Caret(index).Left)));
        Assert.Equal(30, layout.Caret(text.Length).MidY, 0.01f);
    }

    [Fact]
    public void ThreadsCanShareAFontSet()
    {
        // A fresh set has no face open yet, so the threads also compete over opening them.
        var shared = new FontSet(Faces.Files);

        var results = Enumerable.Range(0, 200).AsParallel().Select(_ =>
        {
            using var layout = new TextLayout(shared, "Level 关卡 المستوى ด่านที่ 12", new(300, 100), Shrinking);
            return layout.Bounds;
        });

        Assert.Single(results.Distinct().ToList());
    }

    /// <summary>
    /// Characters whose carets have the same top form one line. Spaces and break characters are
    /// trimmed and empty lines dropped, so "a\r\n\nb" gives a|b.
    /// </summary>
    private static string Lines(TextLayout layout, string text) => string.Join('|', Enumerable.Range(0, text.Length)
        .GroupBy(i => layout.Caret(i).Top, i => text[i])
        .Select(line => string.Concat(line).Trim(' ', '\r', '\n', '\u200B'))
        .Where(line => line != ""));

    private static List<SKPoint> Ink(TextLayout layout)
    {
        // Whatever is drawn beyond 300 by 300 is lost, so layouts passed in must fit that square.
        const int Side = 300;
        using var bitmap = new SKBitmap(Side, Side, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint();
        canvas.Clear();
        layout.Draw(canvas, paint);
        var alpha = bitmap.Bytes;
        // Alpha8 holds one byte for each pixel, row by row, so index 301 is column 1 of row 1 and
        // gives the point 1.5,1.5, the middle of the pixel.
        return [.. Enumerable.Range(0, alpha.Length)
            .Where(i => alpha[i] > 0)
            .Select(i => new SKPoint(i % Side + 0.5f, i / Side + 0.5f))];
    }
}
