namespace PuzzleParade.Game;

/// <summary>
/// The group that holds a screen's question and picture. At a win it all shrinks a little towards the stage's foot,
/// just enough for the question to clear the banner under the header, so that the solved screen still shows what was
/// asked, whole, above what was done. It is put back when the celebration goes.
/// </summary>
public sealed class Headroom : Component
{
    private const float ShrinkTime = 0.3f;

    /// <summary>Where the stage ends, and where it may end once shrunk: just above the screen's bottom controls.</summary>
    private static readonly Vector2 Foot = new(World.ScreenSize.X / 2, World.ScreenSize.Y - 1130);

    private static readonly Vector2 ShrunkFoot = new(World.ScreenSize.X / 2, World.ScreenSize.Y - 1150);

    /// <summary>The lowest line of the banner, and of anything that it brings.</summary>
    private static readonly float BannerFoot = World.ScreenSize.Y - 256;

    private readonly List<(Node Node, Vector2 Position, Vector2 Scale)> _before = [];

    /// <summary>How much the question and picture shrink for the banner; 1 where they already clear it.</summary>
    public float Shrink
    {
        get
        {
            var top = Node.ShownTree().FirstOrDefault(node => node.Id == WinEffect.QuestionId)?.TryGet<Text>()
                is { Value.Length: > 0 } question
                ? question.ToScreen(0, question.Layout.Bounds.Top).Y
                : 0;
            return top <= BannerFoot ? 1 : Math.Min(1, (BannerFoot - ShrunkFoot.Y) / (top - Foot.Y));
        }
    }

    /// <summary>Shrinks what the group holds, by animations of the celebration's, which end with it.</summary>
    public void MakeRoom(Node celebration)
    {
        var shrink = Shrink;
        if (shrink >= 1)
            return;
        foreach (var child in Node.Children.Where(child => !child.IsDoomed))
        {
            _before.Add((child, child.LocalPosition, child.Scale));
            celebration.Animate().On(child).ScaleTo(child.Scale * shrink, ShrinkTime);
            celebration.Animate().On(child).MoveTo(ShrunkFoot + (child.Position - Foot) * shrink, ShrinkTime);
        }
    }

    /// <summary>The next level, on a screen that stays, is shown at its full size.</summary>
    public void PutBack()
    {
        foreach (var (child, position, scale) in _before.Where(before => !before.Node.IsDoomed))
            (child.LocalPosition, child.Scale) = (position, scale);
        _before.Clear();
    }
}
