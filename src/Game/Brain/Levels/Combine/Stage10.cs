namespace PuzzleParade.Game;

/// <summary>No bubble is big enough for the piglet until all three have been pushed into one.</summary>
public sealed class Stage10 : StageBase
{
    private const int Decoys = 2;

    [FromScene] private AudioClip _bubbles = null!;
    [FromScene] private Button target = null!;
    [FromScene] private Button[] normals = null!;

    private Hand _hand = null!;
    private int _scaleIndex;

    protected override void Start()
    {
        AnswerButton(target, VerdictMark.Button, () => _scaleIndex == Decoys);
        DecoyButtons(normals);
        _hand = Node.Add(new SweepingHand
        {
            Takes = NameProbe.Contains("Target", "Normal1", "Normal2"),
            BringToFront = true,
            Moved = _ => AbsorbDecoys(),
        });
    }

    private void AbsorbDecoys()
    {
        foreach (var decoy in normals.Select(normal => normal.Node).Near(target.Node, distance => distance < 150))
        {
            target.Node.Absorb(decoy, 0.1f);
            _hand.LetGo();
            if (++_scaleIndex == Decoys)
                ShowResult(true, target.Position);
            SoundManager.instance.Play(_bubbles, 2);
        }
    }

    /// <summary>Whenever it is empty during a drag, it takes what it passes over.</summary>
    private sealed class SweepingHand : Hand, IDragHandler
    {
        public void OnDrag(PointerEvent e)
        {
            if (Held == null)
                Grab(e);
        }

        public void OnDragEnd(PointerEvent e) => Drop();

        protected override void Tick() => Follow(0.5f);
    }
}
