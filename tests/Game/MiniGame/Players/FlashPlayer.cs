namespace PuzzleParade.Tests;

internal sealed class FlashPlayer(GameRun run) : MiniGamePlayer(run)
{
    protected override bool Play(bool slip)
    {
        var cells = Items;
        Note(cells);
        Await(() => cells.Exists(IsLit));
        var lit = cells.FindAll(IsLit);
        Await(() => !cells.Exists(IsLit));
        Run.Step(2);

        var dark = cells.Except(lit).FirstOrDefault();
        slip &= dark != null;
        foreach (var cell in lit[1..])
            Tap(cell);
        Tap(slip ? dark! : lit[0], slip ? Answer.Wrong : Answer.Right);

        // The board is shrinking, and it is too late both for the last target and for a blunder.
        if (dark != null)
            Tap(slip ? lit[0] : dark);
        AwaitNextBoard(cells);
        return !slip;
    }
}
