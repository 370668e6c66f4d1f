namespace PuzzleParade.Game;

/// <summary>The cake is ten years out, until a finger wipes off the icing 1.</summary>
public sealed class Stage99() : RubMeterLevel(step: 10)
{
    [FromScene] private Text slider = null!;

    protected override void Rubbed(float meter)
    {
        Fade(slider, meter);
        if (meter > Faded)
            Win();
    }
}
