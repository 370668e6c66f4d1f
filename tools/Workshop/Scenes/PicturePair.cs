/*
 * Builds a playable scene out of one drawing whose changes hold a before and an after side. The
 * changes are validated first; then Drawing runs once per side, and the two results go into a
 * Picture button and a Contrast image inside it. Each change also gives a numbered spot button,
 * and the walkthrough taps those spots in order.
 */
using System.Xml.Linq;
using PuzzleParade.Game;

namespace PuzzleParade.Workshop;

/// <summary>Writes out a <c>pair</c>, one drawing with its changes marked, as the scene of one copy.</summary>
public static class PicturePair
{
    private const string Size = "700,540";
    private const string CornerRadius = "28";

    public static XElement ToScene(XElement pair)
    {
        pair.AllowOnly();
        var changes = pair.Elements("change").ToList();
        if (changes.Count == 0)
            throw new ContentException(pair, "a pair needs at least one <change>");
        foreach (var change in changes)
        {
            change.AllowOnly("at", "size");
            if (change.Elements().FirstOrDefault(side => side.Tag() is not ("before" or "after")) is { } stray)
                throw new ContentException(stray, "a <change> holds only <before> and <after>");
        }

        // Numbered from 1 in document order. The walkthrough reads these names back, so the two
        // cannot drift apart.
        var spots = changes.Select((change, i) => Make(change, "button",
            ("name", $"{LevelItem.SpotName}{i + 1}"), ("art", "mark-ring"),
            ("at", change.Required("at")), ("size", change.Required("size")))).ToList();

        // Takes no pointer input, as it covers the whole picture.
        var contrast = Make(pair, "img", ("name", "Contrast"), ("size", Size), ("hit", "false"));
        contrast.Add(Drawing(pair, "after"));
        var picture = Make(pair, "button", ("name", "Picture"), ("size", Size), ("hit", "true"));
        picture.Add(Make(pair, nameof(LevelItem)), Drawing(pair, "before"), contrast, spots);

        // A closing ring is at first so large that it would catch the next tap.
        var moves = string.Join("; wait 0.3; ", spots.Select(spot => $"tap {spot.Text("name")}"));
        var frame = Make(pair, "scene", ("size", Size), ("clip", CornerRadius));
        // Art definitions go to the scene itself, once, because Drawing leaves them out of both
        // sides.
        frame.Add(pair.Elements("art").Select(Markup.Copy), picture, Markup.Make(pair, "walkthrough", moves));
        return frame;
    }

    /// <summary>
    /// What stands outside a change appears on both sides; a change gives just the contents of the
    /// side asked for. Elements are copied because the same source serves two drawings.
    /// </summary>
    private static IEnumerable<XElement> Drawing(XElement pair, string side) => pair.Elements()
        .Where(element => element.Tag() != "art")
        .SelectMany(element => element.Tag() == "change" ? element.Elements(side).Elements() : [element])
        .Select(Markup.Copy);

    private static XElement Make(XElement origin, string tag, params (string Name, string Value)[] attributes) =>
        Markup.Make(origin, tag, attributes.Select(attribute => new XAttribute(attribute.Name, attribute.Value)));
}
