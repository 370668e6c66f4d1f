/*
 * Taps the tiles in ascending order of the number each one shows, after a wrong tap on the highest
 * if it is to slip.
 */
namespace PuzzleParade.Tests;

internal sealed class NumberPlayer(GameRun run) : MiniGamePlayer(run)
{
    protected override bool Play(bool slip)
    {
        List<Node> tiles = [.. Items.OrderBy(tile => int.Parse(tile.FindAll<Text>().Single().Value))];
        Note(tiles);
        AwaitRest(tiles);
        if (slip)
            Tap(tiles[^1], Answer.Wrong);
        tiles.ForEach(tile => Tap(tile, Answer.Right));
        AwaitNextBoard(tiles);
        return true;
    }
}
