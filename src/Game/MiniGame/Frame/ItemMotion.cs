namespace PuzzleParade.Game.MiniGame;

/// <summary>The ways in which the items of every mini game move.</summary>
internal static class ItemMotion
{
    public const float MarkTime = 0.6f;
    public const float ShrinkTime = 0.3f;

    private const float MarkRise = 100;
    private const float Beat = 0.1f;

    /// <summary>Grows from nothing in three steps of that length, and its own image fades in.</summary>
    public static void PopIn(this Node item, float step)
    {
        item.GrowIn(step);
        if (item.TryGet<Image>() != null)
            item.FadeIn(step);
    }

    public static void GrowIn(this Node item, float step)
    {
        item.SetScale(0);
        item.Animate().ScaleTo(1.03f, step).ScaleTo(0.98f, step).ScaleTo(1, step);
    }

    public static void FadeIn(this Node item, float seconds)
    {
        item.Get<Image>().Alpha = 0;
        item.Animate().FadeTo(1, seconds);
    }

    public static void Press(this Node item) => item.Animate().ScaleTo(0.9f, Beat).ScaleTo(1, Beat);

    public static Animation Pop(this Node item) =>
        item.Animate().ScaleTo(1.1f, Beat).ScaleTo(0.9f, Beat).ScaleTo(1, Beat);

    public static void ShrinkAway(this Node item) => item.Animate().ScaleTo(0, ShrinkTime);

    /// <summary>Lights up and goes back to white, taking that long each way.</summary>
    public static Animation Flash(this Node item, Color colour, float seconds) =>
        item.Animate().ColorTo(colour, seconds).ColorTo(Color.White, seconds);

    /// <summary>A copy of the template pops up over the item, rises and is gone. Returns the rise.</summary>
    public static Animation RaiseMark(Node template, Node parent, Node item)
    {
        var mark = template.Copy(parent);
        mark.Position = item.Position;
        mark.Show();
        mark.SetScale(0);
        mark.Pop();

        // The parent's animation, so that steps added to it outlive the mark.
        return parent.Animate().On(mark).MoveYTo(mark.Position.Y + MarkRise, MarkTime).On(parent).Then(mark.Destroy);
    }
}
