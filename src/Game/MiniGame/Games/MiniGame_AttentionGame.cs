/*
 * Deals a board with one picture doubled, lets taps toggle tiles, and judges as soon as two are
 * selected. No list of the selection is kept: a tile is selected while it wears the green sprite,
 * and its node's name tells its picture. Judge locks the board until Init deals the next.
 */
namespace PuzzleParade.Game.MiniGame;

/// <summary>One picture is on the board twice: select both.</summary>
public sealed class MiniGame_AttentionGame() : BoardGame(gameTime: 90, points: 5, "MINIGAME_ATTENTIONGAME_SCORE")
{
    private const float SettleTime = 0.7f;

    [FromScene] private Sprite[] _sprites = null!;
    [FromScene] private Sprite _btnNormalSprite = null!;
    [FromScene] private Sprite _btnGreenSprite = null!;

    private List<Node> _goList = [];
    private int _index;
    private bool _isSettlement;

    protected override void Begin() => Init();

    private void Init()
    {
        _isSettlement = false;
        // Successes alone raise _index, so a wrong pair brings another board of the same size.
        var (rows, count) = _index switch
        {
            < 3 => (2, 8),
            < 6 => (3, 12),
            < 9 => (3, 16),
            _ => (4, 16),
        };
        _goList = Deal(rows, count, i => (count <= SmallBoard ? 0.15f : 0.05f) + 0.05f * i);

        // For 8 tiles, 7 different pictures and the first of them again; the second Draw shuffles
        // the pair apart. At least count - 1 sprites are needed, or the slice in Draw throws.
        var different = Draw(_sprites, count - 1);
        foreach (var (tile, picture) in _goList.Zip(Draw([.. different, different[0]], count)))
        {
            tile.Name = picture.Name;
            tile.Child("Image").Get<Image>().ShowAtNativeSize(picture);
            tile.Get<Button>().Clicked += () => Select(tile);
        }
    }

    private bool IsSelected(Node tile) => tile.Get<Image>().Sprite == _btnGreenSprite;

    private void Select(Node tile)
    {
        if (_isSettlement)
            return;
        tile.Get<Image>().Sprite = IsSelected(tile) ? _btnNormalSprite : _btnGreenSprite;
        tile.Press();
        if (_goList.FindAll(IsSelected) is [var first, var second])
            Judge(first.Name == second.Name);
    }

    private void Judge(bool isRight)
    {
        _isSettlement = true;

        // The two keep their places while the others go.
        Grid.Enabled = false;
        foreach (var tile in _goList)
        {
            if (IsSelected(tile))
                ShowMark(isRight, tile).Then(tile.Hide);
            else
                tile.Hide();
        }
        Announce(isRight);
        // The marks rise for 0.6 seconds, so at 0.7 they are done before Deal destroys the tiles.
        After(SettleTime, () =>
        {
            if (isRight)
            {
                _index++;
                AddScore();
            }
            Init();
        });
    }
}
