namespace PuzzleParade.Game;

/// <summary>Of all the lucky things only the old lamp grants wishes, and only when it is rubbed.</summary>
public sealed class Stage21() : RubMeterLevel(step: 3)
{
    private const float Full = 250;

    [FromScene] private Image slider = null!;

    protected override void Start()
    {
        base.Start();
        DecoyButtons([target]);
    }

    protected override void Rubbed(float meter)
    {
        slider.Fill = meter / Full;
        if (meter <= Full)
            return;
        target.Hide();
        ShowResult(true, target.Position);
    }
}
