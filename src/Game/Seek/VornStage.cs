namespace PuzzleParade.Game;

/// <summary>The picture with its hidden objects, and the list of those that are still to be found.</summary>
public sealed class VornStage : Component, IPuzzleArea
{
    // From the tap on; the list entry stays until the ring has closed.
    private readonly HashSet<Node> _found = [];

    /// <summary>The hidden objects, in the order in which hints point at them.</summary>
    [FromScene] private List<Node> _items = null!;

    /// <summary>The list's entries, each named like its object.</summary>
    [FromScene] private List<Node> _downItems = null!;

    public void ClickItem(string name)
    {
        if (_downItems.Find(node => node.Name == name) is not { Active: true } entry
            || _items.Find(node => node.Name == name) is not { } item)
        {
            return;
        }
        Log.Debug("item");
        _found.Add(item);
        Node.FindAbove<VornGamePanel>()?.PlayMouseAnim(true, item.Position);

        // Whatever covered the object would cover its ring too.
        item.BringToFront();
        FindRing.Close(item.Child("circle").Get<Image>()).Then(() =>
        {
            World.Find<GuideManager>()?.HideMask();
            entry.Hide();
        });
    }

    /// <summary>The first object that is neither found nor given away by an outline, if there is one.</summary>
    public Image? Tip() => _items.Find(item => !_found.Contains(item) && !item.Get<Outline>().Enabled)?.Get<Image>();
}
