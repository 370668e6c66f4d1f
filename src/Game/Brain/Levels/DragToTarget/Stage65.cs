namespace PuzzleParade.Game;

/// <summary>No code opens the safe, but its door is held on by three screws.</summary>
public sealed class Stage65 : StageBase
{
    [FromScene] private Text[] texts = null!;

    private readonly HashSet<string> _untouched = ["Target1", "Target2", "Target3"];

    /// <summary>Enters a digit, unless it is on the display already. Any three are the wrong code.</summary>
    public void BtnEvent(string str)
    {
        if (texts.All(text => text.Value != str))
            texts.TryEnter(str);
        if (texts[2].Value != "")
            TweenTimer(1, Refuse);
    }

    protected override void Start() =>
        Node.Add(new ExactFollow { Takes = NameProbe.Contains("Target"), Dropped = Judge });

    private void Refuse()
    {
        Lose();
        texts.Empty();
    }

    private void Judge(Node piece)
    {
        if (!_untouched.Remove(piece.Name))
            return;
        piece.Position = (UnderPointer ?? piece).Position;
        if (_untouched.Count == 0)
            Win();
    }
}
