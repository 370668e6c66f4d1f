/*
 * Wins when the first two rings are less than Reach apart at a drop, and puts the third in their
 * place.
 */
namespace PuzzleParade.Game;

/// <summary>Two noughts pushed together are infinity, which beats any score.</summary>
public sealed class Stage206 : StageBase
{
    private const float Reach = 100;

    [FromScene] private Node _ring1 = null!;
    [FromScene] private Node _ring2 = null!;
    [FromScene] private Node _ring3 = null!;

    protected override void Start() => Node.Add(new LerpFollow { Takes = NameProbe.Contains("Ring"), Dropped = Join });

    private void Join(Node ring)
    {
        if (_ring1.DistanceTo(_ring2) >= Reach)
            return;
        _ring1.Hide();
        _ring2.Hide();
        // The dropped ring marks the spot, so the joined figure appears where the player let go.
        _ring3.Position = ring.Position;
        _ring3.Show();
        Win();
    }
}
