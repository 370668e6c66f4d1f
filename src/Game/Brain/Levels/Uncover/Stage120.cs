namespace PuzzleParade.Game;

/// <summary>The giant's beard needs no razor: it is four sheep, to be driven off his chin.</summary>
public class Stage120 : StageBase
{
    [FromScene] private Image face = null!;
    [FromScene] private Sprite faceImg = null!;

    private Hand _hand = null!;
    private int count;

    protected override void Start() =>
        _hand = Node.Add(new PointerDrag { Takes = NameProbe.Contains("Sheep"), Dropped = Judge });

    private void Judge(Node sheep)
    {
        if (sheep.DistanceTo(_hand.GrabbedFrom) <= 100 || ++count != 4)
            return;
        face.Sprite = faceImg;
        Win();
    }
}
