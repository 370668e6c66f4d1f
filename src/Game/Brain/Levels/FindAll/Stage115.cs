namespace PuzzleParade.Game;

/// <summary>Four lost things and a password, whose characters the things on the shelf are shaped like.</summary>
public class Stage115 : FindAllLevel, IPointerHandler
{
    private const string Password = "一个物品";

    [FromScene] protected InputField inputField = null!;
    [FromScene] private Node[] hook = null!;

    protected override IEnumerable<Node> Marks => hook;

    public void OnPointerDown(PointerEvent e)
    {
        if (e.Entered is { Name: "Slipper" or "Egg" or "Key" or "Warter" } found)
            found.ShowHook();
        CheckWin();
    }

    protected override void Start() => inputField.EditEnded += EndEdit;

    /// <summary>What follows once the field has been locked or emptied.</summary>
    protected virtual void WordJudged(bool isRight) => CheckWin();

    private void EndEdit(string word)
    {
        CheckWin();
        var isRight = word == Password;
        if (isRight)
        {
            inputField.Interactable = false;
            inputField.Node.ShowHook();
        }
        else
        {
            inputField.Text = "";
        }
        WordJudged(isRight);
    }
}
