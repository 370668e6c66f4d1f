namespace PuzzleParade.Game;

/// <summary>The flower needs no more water: push the clouds off the sun.</summary>
public sealed class Stage164 : StageBase
{
    [FromScene] private Node[] clouds = null!;
    [FromScene] private Node flower = null!;
    [FromScene] private Node sun = null!;

    private Hand _hand = null!;

    protected override void Start()
    {
        flower.Hide();
        _hand = Node.Add(new OffsetDrag { Takes = NameProbe.Contains("Cloud"), Dropped = _ => Judge() });
    }

    private void Judge()
    {
        if (clouds.All(cloud => cloud.DistanceTo(sun) > 80))
            Run(Anim());
    }

    private IEnumerable<Wait> Anim()
    {
        _hand.Enabled = false;
        flower.Show();
        yield return Wait.Seconds(0.3f);
        Win();
    }
}
