namespace PuzzleParade.Tests;

internal sealed class DuplicatePlayer(GameRun run) : MiniGamePlayer(run)
{
    protected override bool Play(bool slip)
    {
        var tiles = Items;
        Note(tiles);
        AwaitRest(tiles);
        var twins = Assert.Single(tiles.GroupBy(PictureOn), alike => alike.Count() > 1).ToList();
        var other = tiles.Except(twins).First();

        // A change of mind costs nothing.
        Tap(other);
        Tap(other);

        Tap(twins[0]);
        Tap(slip ? other : twins[1], slip ? Answer.Wrong : Answer.Right);
        AwaitNextBoard(tiles);
        return !slip;
    }
}
