/*
 * Collects complaints about the translation table and the given scenes, prints them, and returns 1
 * if there are any. Table rows are checked as bare strings, language by language. Scenes are
 * started on a headless device, examined as they open, played through if they have a walkthrough,
 * and then their texts are examined again. The checks are lazy iterators, so the place where their
 * results become a list decides which state of the scene they see.
 */
using System.Text.RegularExpressions;
using PuzzleParade.Game;

namespace PuzzleParade.Workshop;

/// <summary>Finds texts that do not fit, lack a glyph or a translation, and controls that are hard to hit.</summary>
public static partial class Checking
{
    /// <summary>
    /// Compared with the shorter side as shown on the screen, with half a unit of slack: 55.5
    /// passes, 55.4 is reported.
    /// </summary>
    private const float SmallestControl = 56;

    public static int Check(List<string> scenes)
    {
        var problems = Problems(scenes);
        problems.ForEach(Console.WriteLine);
        Console.WriteLine($"{problems.Count} problems");
        return problems.Count == 0 ? 0 : 1;
    }

    /// <summary>
    /// Output keeps the order of the scenes although they run in parallel. Distinct works within
    /// one scene, where the same complaint can return after solving and in the next language.
    /// </summary>
    public static List<string> Problems(List<string> scenes) =>
        [.. Translations.Rows.SelectMany(row => RowProblems(row.Key, row.Value)),
            .. scenes.AsParallel().AsOrdered().SelectMany(scene => SceneProblems(scene).Distinct().ToList())];

    private static IEnumerable<string> RowProblems(string key, Dictionary<string, string> row)
    {
        var english = row.GetValueOrDefault("english", "");
        foreach (var (field, _, language) in Translations.Languages)
        {
            // One word may well be the same in two languages that share an alphabet; a sentence is not.
            var sharesAlphabet = language is DeviceLanguage.Portuguese or DeviceLanguage.Spanish
                or DeviceLanguage.French or DeviceLanguage.German;
            var text = row.GetValueOrDefault(field, "");
            // A copy of the English is judged by its number of words: "Menu" passes for French but
            // not for a language outside the list above, three words fail for both, and "1 + 2"
            // has no words and passes. The first problem found hides the later ones of that
            // language.
            if (text == "" || (field != "english" && text == english && Word().Count(text) > (sharesAlphabet ? 2 : 0)))
                yield return $"{key}: no {field} translation";
            else if (!SourceFolder.Shared.Fonts.Covers(text))
                yield return $"{key}: the {field} text lacks a glyph";
            else if (Marks(text) != Marks(english))
                yield return $"{key}: the {field} text has other placeholders than the English";
        }

        // Sorted, so that a translation may reorder its placeholders: "{1} of {0}" and "{0} of
        // {1}" both give "{0}{1}". A dropped or doubled one still shows.
        static string Marks(string text) => string.Concat(Mark().Matches(text).Select(mark => mark.Value).Order());
    }

    private static IEnumerable<string> SceneProblems(string scene)
    {
        var hasTexts = SceneFile.Load(scene).Root.Descendants("text").Any();
        // A scene without text elements runs in the first language alone.
        foreach (var (field, _, language) in Translations.Languages.Take(hasTexts ? Translations.Languages.Length : 1))
        {
            var attempt = new Attempt(scene, new HeadlessDevice { Language = language });
            var root = attempt.Run.FindAll(Path.GetFileName(scene) + Template.CloneSuffix).First();
            // ToList runs the checks now, on the unsolved scene; left lazy, they would see it only
            // after Solve has changed it.
            var problems = TextProblems(root, field).Concat(ControlProblems(root)).ToList();

            // Scripts write texts too, and a word that is dragged lies elsewhere in every language.
            if (attempt.Scene.Walkthrough != null && attempt.Solve() is { } failure)
                problems.Add($"not solved in {field}: {failure}");
            problems.AddRange([.. TextProblems(root, field), .. attempt.Run.Device.Errors]);
            foreach (var problem in problems)
                yield return $"{scene}: {problem}";
        }
    }

    private static IEnumerable<string> TextProblems(Node root, string field)
    {
        foreach (var text in root.Tree().Where(node => !node.IsGone).SelectMany(node => node.Components.OfType<Text>()))
        {
            // A text that has not been shown yet still holds its key.
            if (text.Node.TryGet<LocalizedText>() != null && !text.Node.IsShown
                && Translations.Rows.TryGetValue(text.Value, out var row))
            {
                // Measures the translation, since the size of the key says nothing about it.
                using var layout = text.LayOut(row[field]);
                if (layout.Overflows)
                    yield return $"\"{row[field]}\" overflows";
            }
            else if (text.Layout.Overflows)
            {
                yield return $"\"{text.Value}\" overflows";
            }
            if (!SourceFolder.Shared.Fonts.Covers(text.Value))
                yield return $"\"{text.Value}\" lacks a glyph";
        }
    }

    private static IEnumerable<string> ControlProblems(Node root)
    {
        var controls = root.Tree().Where(node => node.TakesPointer && node.Size != Vector2.Zero
            && (node.TryGet<Control>() != null || (node.Name != "" && node.FindAbove<IPuzzleArea>() != null)));
        foreach (var node in controls)
        {
            // Edges are measured between transformed corners, so scaling counts: a node 100 wide
            // shown at half size measures 50.
            var corner = node.ToScreen(node.Min);
            var sides = new Vector2(Vector2.Distance(corner, node.ToScreen(node.Min with { X = node.Max.X })),
                Vector2.Distance(corner, node.ToScreen(node.Min with { Y = node.Max.Y })));
            if (node.IsShown && sides != Vector2.Zero && Math.Min(sides.X, sides.Y) < SmallestControl - 0.5f)
                yield return $"'{node.Name}' is only {sides.X:0} x {sides.Y:0}";
            // Only the centre must be on the screen; a control may stick out over the edge.
            if (node.IsShown && !CanSlideIntoView(node) && !World.IsOnScreen(node.Centre))
                yield return $"'{node.Name}' is off the screen";
        }
    }

    /// <summary>In a scroll view, or on a picture wider than the screen that the player pulls along.</summary>
    private static bool CanSlideIntoView(Node node) => node.FindAbove<ScrollView>() != null
        || (node.Parent is { TakesPointer: true } picture && picture.Size.X > World.ScreenSize.X);

    [GeneratedRegex(@"\p{L}{2,}")]
    private static partial Regex Word();

    [GeneratedRegex(@"\{\d\}|[\[\]]")]
    private static partial Regex Mark();
}
