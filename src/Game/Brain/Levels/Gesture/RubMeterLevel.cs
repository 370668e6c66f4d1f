namespace PuzzleParade.Game;

/// <summary>No tap is right: the object named "Target" has to be rubbed for a while.</summary>
public abstract class RubMeterLevel(float step) : StageBase
{
    /// <summary>The meter at which a fading thing is gone.</summary>
    protected const float Faded = 255;

    [FromScene] protected Button target = null!;
    [FromScene] private Button[] normals = null!;

    protected override void Start()
    {
        DecoyButtons(normals);
        Node.Add(new RubMeter { Over = NameProbe.Is("Target"), Step = step, Rubbed = Rubbed });
    }

    /// <summary>Shows the meter, and wins if it has come far enough.</summary>
    protected abstract void Rubbed(float meter);

    protected static void Fade(Graphic graphic, float meter) =>
        graphic.Color = Color.White with { A = Math.Max(Faded - meter, 0) / Faded };
}
