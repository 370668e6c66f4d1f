using System.Xml.Linq;
using SkiaSharp;

namespace PuzzleParade.Workshop;

/// <summary>An object of a scene that is being compiled.</summary>
/// <param name="Index">Its place in the template.</param>
/// <param name="Box">Its rectangle in the coordinates that its drawing and its children are written in.</param>
/// <param name="Pivot">In those same coordinates.</param>
public sealed record SceneObject(XElement Element, SceneObject? Parent, int Index, SKRect Box, Vector2 Pivot)
{
    public string Name { get; } = Element.Text("name") ?? "";

    public string Id { get; } = Element.Text("id") ?? "";

    /// <summary>The components it will get, those that its tag stands for included.</summary>
    public List<XElement> Components { get; } = [];

    /// <summary>Whether it is one piece to the pointer, so that its named children let the pointer through.</summary>
    public bool IsPiece { get; set; }

    public IEnumerable<SceneObject> SelfAndAncestors()
    {
        for (var at = this; at != null; at = at.Parent)
            yield return at;
    }

    public bool Equals(SceneObject? other) => ReferenceEquals(this, other);

    public override int GetHashCode() => Index;
}
