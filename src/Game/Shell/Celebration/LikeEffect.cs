/*
 * Start calls Show, which gives each thumb and glow its own endless animation, with a random wait
 * so that they do not move in step.
 */
namespace PuzzleParade.Game;

/// <summary>Thumbs that bob between two markers, among glows that pulse.</summary>
public sealed class LikeEffect : Component
{
    private const float Beat = 0.5f;
    private const float DimScale = 0.5f;

    [FromScene] private Node[] _likes = null!;
    [FromScene] private Node[] _likesStartPos = null!;
    [FromScene] private Node[] _likesEndPos = null!;
    [FromScene] private Node[] _lightEffects = null!;

    public new void Show()
    {
        // The three arrays are matched by index, and Zip stops at the shortest.
        foreach (var (like, rest, raised) in _likes.Zip(_likesStartPos, _likesEndPos))
        {
            like.Animate().Loop().Wait(World.Random.Between(0, 0.03f))
                .MoveLocalTo(raised.LocalPosition, Beat).MoveLocalTo(rest.LocalPosition, Beat);
        }
        foreach (var glow in _lightEffects)
        {
            // Starting dim lets each round end at the scale where it began, 0.5, so the loop
            // repeats without a jump.
            glow.SetScale(DimScale);
            glow.Animate().Loop().Wait(World.Random.Between(0, 0.3f)).ScaleTo(1, Beat).ScaleTo(DimScale, Beat);
        }
    }

    protected override void Start() => Show();
}
