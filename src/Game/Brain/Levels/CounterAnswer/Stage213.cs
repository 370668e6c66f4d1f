/*
 * Wins when the spots on all pieces add up to 15 after the Dice1 piece has been held long enough.
 * Tick times each hold, the clamp keeps a piece in place until IsLifted, and every drop runs Turn,
 * which shows the next face and checks the sum.
 */
namespace PuzzleParade.Game;

/// <summary>Two ladybirds cannot show 15 spots, but the big one, held long enough, gets off her babies.</summary>
public sealed class Stage213 : StageBase
{
    private const int Goal = 15;
    private const float HoldSeconds = 1;

    [FromScene] private Sprite[] _sprites = null!;
    [FromScene] private Node[] _slices = null!;

    private Hand _hand = null!;
    private float _currentDelay_213;
    /// <summary>
    /// Stays true once set, so later drops of any piece can win.
    /// </summary>
    private bool _isRemove;

    private bool IsLifted => _currentDelay_213 > HoldSeconds;

    protected override void Start()
    {
        foreach (var piece in _slices)
        {
            // The component must be added before ShowFace, which writes the face index to it.
            piece.Add<Stage213_Item>();
            ShowFace(piece, 0);
        }
        _hand = Node.Add(new LerpFollow
        {
            Takes = NameProbe.Contains("Dice"),
            BringToFront = true,
            Grabbed = _ => _currentDelay_213 = 0,
            AxisClamp = (piece, goal) => IsLifted ? goal : piece.Position,
            ClampLetsGo = true,
            Dropped = Turn,
        });
    }

    protected override void Tick()
    {
        if (_hand.Held is not { } piece)
            return;
        _currentDelay_213 += World.FrameTime;
        _isRemove |= IsLifted && piece.Name.Contains("Dice1");
    }

    /// <summary>
    /// A piece shows six spots at most, so two reach only 12; 15 needs a third, as in 6 + 6 + 3.
    /// </summary>
    private static int Spots(Node piece) => piece.Get<Stage213_Item>().index switch
    {
        0 => 6,
        1 => 3,
        _ => 0,
    };

    private void Turn(Node piece)
    {
        // The face wraps round: with three sprites, face 2 is followed by 0.
        ShowFace(piece, (piece.Get<Stage213_Item>().index + 1) % _sprites.Length);
        if (_isRemove && _slices.Sum(Spots) == Goal)
            Win();
    }

    private void ShowFace(Node piece, int face)
    {
        piece.Get<Stage213_Item>().index = face;
        piece.Get<Image>().Sprite = _sprites[face];
    }
}
