namespace PuzzleParade.Game;

/// <summary>Tilting rolls the elephant away from the cubes that are to be counted.</summary>
public sealed class Stage91() : KeypadAnswerLevel(answer: 216)
{
    [FromScene] private Node tip = null!;

    protected override void Start() => Node.Add(new TiltCheck { Counts = TiltCheck.Sideways(0.6f), Tilted = tip.Show });
}
