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
        _hand = Node.Add(new CloudHand
        {
            Takes = NameProbe.Contains("Cloud"),
            Grip = Grip.Offset,
            Dropped = _ => Judge(),
            EndedEmpty = Judge,
        });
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

    /// <summary>Takes a cloud when a drag begins. Every drag ends with a look at the sun, whether it took one or not.</summary>
    private sealed class CloudHand : Hand, IDragHandler
    {
        public required Action EndedEmpty { get; init; }

        public void OnDragBegin(PointerEvent e) => Grab(e);

        public void OnDrag(PointerEvent e) => Follow(1);

        public void OnDragEnd(PointerEvent e)
        {
            if (Held == null)
                EndedEmpty();
            else
                Drop();
        }
    }
}
