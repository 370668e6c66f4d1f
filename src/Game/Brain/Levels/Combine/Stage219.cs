/*
 * Wins in two drags: the star is dropped on the disc, then the disc on the man. Judge sets _merge
 * after the first, which changes what can be dragged.
 */
namespace PuzzleParade.Game;

/// <summary>There is no coin to pay with until a star has been set on a plain gold disc.</summary>
public sealed class Stage219 : StageBase
{
    private const float JoinReach = 100;
    private const float PayReach = 150;

    [FromScene] private Node _man = null!;
    [FromScene] private Node _coinBG = null!;

    private bool _merge;

    /// <summary>
    /// The probe reads _merge at each call, so the star can be taken only before the join and the
    /// disc only after it.
    /// </summary>
    protected override void Start() => Node.Add(new LerpFollow
    {
        Takes = piece => piece.Name.Contains("item") || piece.Name.Contains(_merge ? "CoinBG" : "CoinChild"),
        BringToFront = true,
        Dropped = Judge,
    });

    private void Judge(Node piece)
    {
        if (piece.Name.Contains("CoinChild") && piece.DistanceTo(_coinBG) < JoinReach)
        {
            // Attach first: the zero local position centres the star only once the disc is its
            // parent.
            piece.AttachTo(_coinBG);
            piece.LocalPosition = Vector2.Zero;
            piece.TakesPointer = false;
            _merge = true;
        }
        else if (piece.Name.Contains("CoinBG") && piece.DistanceTo(_man) < PayReach)
        {
            Win();
        }
    }
}
