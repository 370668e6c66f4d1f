namespace PuzzleParade.Game;

/// <summary>However big the hole is, there is no sand in it.</summary>
public class Stage111() : PlainTypedLevel("0")
{
    protected override WrongAnswer Wrong => WrongAnswer.Cleared;

    protected override bool Locks => true;
}
