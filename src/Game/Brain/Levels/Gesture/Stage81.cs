namespace PuzzleParade.Game;

/// <summary>The fish needs no hiding place: the shark is only chalk, and rubs out.</summary>
public sealed class Stage81() : RubMeterLevel(step: 15)
{
    [FromScene] private Image slider = null!;

    protected override void Rubbed(float meter)
    {
        Fade(slider, meter);
        if (meter >= Faded)
            ShowResult(true, target.Position);
    }
}
