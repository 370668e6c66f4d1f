namespace PuzzleParade.Game;

/// <summary>A digit from 0 to 9, set with the children "AddBtn" and "SubBtn" and shown on "CountText".</summary>
public sealed class StageComponent : Component
{
    [FromScene]
    public int count { get; private set; }

    public Text countText => Node.Child("CountText").Get<Text>();

    protected override void Start()
    {
        Node.Child("AddBtn").Get<Button>().Clicked += AddBtnEvent;
        Node.Child("SubBtn").Get<Button>().Clicked += SubBtnEvent;
    }

    private void AddBtnEvent() => TurnTo(count + 1);

    private void SubBtnEvent() => TurnTo(count - 1);

    private void TurnTo(int digit)
    {
        count = Math.Clamp(digit, 0, 9);
        countText.Value = $"{count}";
    }
}
