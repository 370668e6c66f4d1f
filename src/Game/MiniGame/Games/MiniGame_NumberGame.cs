/*
 * Deals numbered tiles and scores those tapped in rising order. Begin starts the first board
 * through Init; Tap compares a tile's number with _itemIndex, the one expected next, and the last
 * number leads through NextBoard back to Init. _index counts the cleared boards and sets the size
 * of the next.
 */
namespace PuzzleParade.Game.MiniGame;

/// <summary>Tap the scattered numbers in rising order.</summary>
public sealed class MiniGame_NumberGame() : BoardGame(gameTime: 60, points: 1, "MINIGAME_NUMBERGAME_SCORE")
{
    private int _index;
    private int _itemIndex;

    protected override void Begin() => Init();

    private void Init()
    {
        _itemIndex = 1;
        // Boards 0 to 2 have 6 tiles and boards 3 to 5 have 8; from board 9 on the size stays at
        // 16.
        var (rows, count) = _index switch
        {
            < 3 => (2, 6),
            < 6 => (2, 8),
            < 9 => (3, 12),
            _ => (4, 16),
        };
        var tiles = Deal(rows, count, i => (count <= SmallBoard ? 0.02f : 0.05f) * i + 0.05f);
        foreach (var (tile, number) in tiles.Zip(Draw(Enumerable.Range(1, count), count)))
        {
            tile.Child("Text").Get<Text>().Value = $"{number}";
            tile.Get<Button>().Clicked += () => Tap(tile, number, count);
        }
    }

    private void Tap(Node tile, int number, int last)
    {
        if (!tile.HasScale(1))
            return;
        SoundManager.instance.Play(SoundType.Btn);
        tile.Press();
        if (number != _itemIndex)
        {
            SpawnResultGo(MarkFor(isRight: false), tile);
            Announce(isRight: false);
            return;
        }
        tile.ShrinkAway();
        SpawnResultGo(MarkFor(isRight: true), tile);
        AddScore();
        // The old value is compared, then raised: on a board of 6, tapping 6 ends it, and Init
        // sets the count back to 1.
        if (_itemIndex++ == last)
            After(ItemMotion.ShrinkTime, NextBoard);
    }

    private void SpawnResultGo(Node resultGo, Node parent) => ItemMotion.RaiseMark(resultGo, Node, parent);

    private void NextBoard()
    {
        _index++;
        Init();
    }
}
