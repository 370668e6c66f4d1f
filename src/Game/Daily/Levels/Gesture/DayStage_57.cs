namespace PuzzleParade.Game;

/// <summary>The crocodile's teeth are a zip, to be done up all the way.</summary>
public sealed class DayStage_57 : StageBase
{
    [FromScene] private Slider slider = null!;

    protected override void Tick()
    {
        if (slider.Value == 1)
            Win();
    }
}
