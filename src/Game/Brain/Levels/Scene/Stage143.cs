namespace PuzzleParade.Game;

/// <summary>Taps bring down only more of the wrong thing: swipe it aside, then knock down the three behind.</summary>
public class Stage143 : StageBase, IPointerHandler
{
    private const float SwipeMark = 500;
    private const float FallSeconds = 2;
    private const float LandingSeconds = 0.2f;

    [FromScene] private Node _normal = null!;
    [FromScene] private Node cucumber = null!;
    [FromScene] private Node cucumber_1 = null!;
    [FromScene] private Node cucumber_2 = null!;
    [FromScene] private Node cucumber_3 = null!;
    [FromScene] private Node CloneParent = null!;
    [FromScene] private Flipbook progress = null!;

    private Hand _hand = null!;
    private int count;

    public void OnClick(PointerEvent e)
    {
        if (e.Name == "Normal")
        {
            Anim();
        }
        else if (e.Name.Contains("Cucumber"))
        {
            count++;
            CheckWin();
            Anim();
        }
    }

    /// <summary>Lets a copy of the wrong thing fall; once that has been swiped aside, the copy is hidden too.</summary>
    public void Anim()
    {
        var copy = _normal.Copy(CloneParent);
        copy.TakesPointer = false;
        Fall(copy);
        TweenTimer(1.8f, copy.Destroy);
    }

    protected override void Start()
    {
        cucumber.Hide();
        _hand = Node.Add(new PointerDrag
        {
            Takes = NameProbe.Contains("_normal"),
            AxisClamp = AxisClamp.InPlace,
            Moved = _ => JudgeSwipe(),
        });
    }

    private static void Fall(Node thing) => thing.Animate().MoveYTo(-World.ScreenSize.Y - 50, FallSeconds);

    /// <summary>Measured against where the wrong thing lay, less where the pointer was when the swipe began.</summary>
    private void JudgeSwipe()
    {
        var firstPos = _hand.GrabbedFrom - _hand.TakenAt;
        if (PointerPosition.X - firstPos.X < SwipeMark)
            return;
        _normal.Hide();
        cucumber.Show();
    }

    private void CheckWin()
    {
        Node[] order = [cucumber_3, cucumber_2, cucumber_1];
        if (count > order.Length)
            return;
        Fall(order[count - 1]);
        TweenTimer(LandingSeconds, () => progress.Page++);
        if (count == order.Length)
            Win();
    }
}
