namespace PuzzleParade.Game;

/// <summary>What Grandpa wears over what tells the order in which he dressed. A pause hands the order in.</summary>
public sealed class Stage92 : StageBase
{
    /// <summary>Jumper, vest, dungarees, underpants, scarf.</summary>
    private const string Answer = "穿毛衣套背心穿工装套短裤围围巾";
    private const float IdleSeconds = 2;

    /// <summary>One lights for each key of the entry, which is not shown in any other way.</summary>
    [FromScene] private Node[] _lamps = null!;

    private string _answer = "";

    private bool IsRight => _answer.Contains(Answer);

    public void PlayEvent(string str)
    {
        if (IsRight)
            return;
        _answer += str;
        Array.Find(_lamps, lamp => !lamp.Active)?.Show();
        Cancel(Judge);
        After(IdleSeconds, Judge);
    }

    private void Judge()
    {
        ShowResult(IsRight, Centre);
        if (IsRight)
            return;
        _answer = "";
        Array.ForEach(_lamps, lamp => lamp.Hide());
    }
}
