/*
 * Fills its texts, bar and earned look once, on start, from the record that AchievementDataHandler
 * holds. Progress made afterwards does not change a medal already shown.
 */
namespace PuzzleParade.Game;

/// <summary>Shows how far one achievement has come.</summary>
public sealed class AchievementMedal : Component
{
    [FromScene] private AchievementType _type = AchievementType.Mini1;
    [FromScene] private Text _nameText = null!;
    [FromScene] private Text _descText = null!;
    [FromScene] private Text _progressText = null!;
    [FromScene] private Image _bar = null!;
    [FromScene] private Node _earnedLook = null!;

    protected override void Start()
    {
        // The enum's number is the record's id, so Mini1 looks up id 4.
        if (AchievementDataHandler.instance.GetAchievementData((int)_type) is not { } record)
        {
            Hide();
            return;
        }
        _nameText.Value = Language.GetNativeLanguage(record.name);
        _descText.Value = Language.Format(record.desc, record.target);
        _progressText.Value = $"{record.progress}/{record.target}";
        // The cast keeps the fraction: 3 of 4 fills 0.75, where whole numbers would give 0.
        _bar.Fill = record.isComplete ? 1 : (float)record.progress / record.target;
        _earnedLook.Active = record.isComplete;
    }
}
