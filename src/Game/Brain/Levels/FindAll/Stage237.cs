/*
 * Dropping the node named DragText gives each horse within 150 of it the new sprite and shows that
 * horse's hook. Start hides the hooks because the win test asks whether they are all shown.
 */
namespace PuzzleParade.Game;

/// <summary>The paint has run out, but the question's own word puts the stripes back on the zebras.</summary>
public sealed class Stage237 : FindAllLevel
{
    private const float Reach = 150;

    [FromScene] private Node[] horses = null!;
    [FromScene] private Node[] hooks = null!;
    [FromScene] private Sprite blackImg = null!;

    private Hand _hand = null!;

    protected override IEnumerable<Node> Marks => hooks;

    protected override void Start()
    {
        foreach (var hook in hooks)
            hook.Hide();
        _hand = Node.Add(new LerpFollow { Takes = NameProbe.Is("DragText"), Dropped = Paint });
    }

    private void Paint(Node brush)
    {
        foreach (var horse in horses.Near(brush, distance => distance <= Reach))
        {
            horse.Get<Image>().Sprite = blackImg;
            horse.ShowHook();
            CheckWin();
        }
        // Reached after a miss too, so the word can be dragged again.
        _hand.SnapBack(brush, 0);
    }
}
