namespace PuzzleParade.Game;

/// <summary>Grandpa's double is in the mirror, once the steam is wiped off.</summary>
public sealed class Stage57() : RubMeterLevel(step: 3)
{
    [FromScene] private Image slider = null!;

    protected override void Rubbed(float meter)
    {
        Fade(slider, meter);
        if (meter > Faded)
            ShowResult(true, target.Position);
    }
}
