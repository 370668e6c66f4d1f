/*
 * Copies a template bar for each message, so toasts can overlap, and each copy destroys itself
 * when its animation ends. The coloured overload plays a sound and tints the label of the toast
 * that the plain one returns.
 */
namespace PuzzleParade.Game;

/// <summary>Toasts: short messages that drop in from above the screen and go again by themselves.</summary>
public sealed class MessageHandler : Singleton<MessageHandler>
{
    private static readonly Color Yellow = new(1, 0.92f, 0.016f);

    [FromScene] private Node messageBar = null!;

    public Node Show(string msg)
    {
        Node.BringToFront();
        var toast = messageBar.Copy(Node);
        toast.Position = messageBar.Position;
        toast.Show();
        LabelOf(toast).Value = msg;

        var top = toast.Position.Y;
        // From a start of 0 the bar drops to -350, settles at -252, waits, and returns to 0.
        toast.Animate().MoveYTo(top - 350, 0.3f).MoveYTo(top - 252, 0.2f)
            .Wait(2).MoveYTo(top, 0.2f).Then(toast.Destroy);
        return toast;
    }

    public void Show(string msg, Color colour)
    {
        SoundManager.instance.Play(SoundType.Ding);
        LabelOf(Show(msg)).Color = colour;
    }

    // Its Tick only answers input.
    protected override bool IsBusy => false;

    protected override void Tick()
    {
        if (World.Keyboard.WentDown(Key.W))
            Show("测试", Yellow);
    }

    private static Text LabelOf(Node toast) => toast.FindAll<Text>().First();
}
