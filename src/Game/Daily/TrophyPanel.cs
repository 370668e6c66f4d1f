/*
 * Builds its rows once, at Start, from the completed months, and shows the tip instead when there
 * are none.
 */
namespace PuzzleParade.Game;

/// <summary>The list of months in which every day was solved.</summary>
public sealed class TrophyPanel : Component
{
    [FromScene] private Node _tipText = null!;
    [FromScene] private Node _item = null!;
    [FromScene] private Node _parent = null!;
    [FromScene] private Button _quitButton = null!;

    protected override void Start()
    {
        var months = DailyRecords.CompletedMonths();
        _tipText.Active = months.Count == 0;
        foreach (var month in months)
        {
            // The template stays untouched; each copy gets its month before it is shown.
            var row = _item.Copy(_parent);
            row.Child("Text").Get<Text>().Value = month;
            row.Show();
        }
        _quitButton.Clicked += () => UIGradient.instance.Show(Node.Destroy);
    }
}
