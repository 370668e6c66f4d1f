namespace PuzzleParade.Game;

/// <summary>The last of the camper's things is in a chest, whose password is written in the stars.</summary>
public sealed class DayStage_33 : Stage115
{
    protected override Vector2 RightMark => inputField.Position;

    // The right word never wins by itself here, so the scene keeps one find back until it has been given.
    protected override void WordJudged(bool isRight)
    {
        if (!isRight)
            ShowResult(false, inputField.Position);
    }
}
