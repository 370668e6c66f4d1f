namespace PuzzleParade.Game;

/// <summary>The bear stays in until spring: tear the winter leaf off the calendar on his door.</summary>
public sealed class DayStage_5 : Stage158
{
    protected override Grip Grip => Grip.Offset;

    protected override void Judge(Node piece)
    {
        if (NameUnderPointer == "Sign" && _sign.DistanceTo(_doorOff.Node) >= 240)
        {
            _doorOff.Sprite = _doorOn;
            ShowResult(true, _doorOff.Position);
        }
        else
        {
            SnapBack(piece);
        }
    }
}
