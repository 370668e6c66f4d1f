namespace PuzzleParade.Game;

/// <summary>The rabbit hears the lunch bell only when both of its ears are up.</summary>
public sealed class Stage1_1 : StageBase
{
    [FromScene] private Button btn1 = null!;
    [FromScene] private Button btn2 = null!;

    // The pictures of neither button pressed, of the first alone, of the second alone, and of both.
    [FromScene] private Node mask0 = null!;
    [FromScene] private Node mask1 = null!;
    [FromScene] private Node mask2 = null!;
    [FromScene] private Node mask3 = null!;

    protected override void Start()
    {
        btn1.Clicked += () => Press(own: mask1, other: mask2);
        btn2.Clicked += () => Press(own: mask2, other: mask1);
    }

    private void Press(Node own, Node other)
    {
        mask0.Hide();
        if (!other.Active)
        {
            own.Show();
            return;
        }
        other.SwapFor(mask3);
        Win();
    }
}
