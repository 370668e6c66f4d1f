/*
 * Holds the names by which UIFactory.CreateUI finds templates in the "ui" archive. The string has
 * to match the template, while the constant may be called something else: Challenges stands for
 * "DailyChallengesPanel" and Set for "SetPanel". Changing a string therefore needs a template of
 * the same name.
 */
namespace PuzzleParade.Game;

/// <summary>The names of the screen templates.</summary>
public static class UIPanelName
{
    public const string Challenges = "DailyChallengesPanel";
    public const string Init = "InitPanel";
    public const string MiniGame = "MiniGamePanel";
    public const string AchieveComplete = "AchieveCompletePanel";
    public const string Achievement = "AchievementPanel";
    public const string UIGradient = "UIGradient";
    public const string UnlockMiniGame = "UnlockMiniGamePanel";
    public const string MiniGameAdTip = "MiniGameAdTip";
    public const string Menu = "MenuPanel";
    public const string LumoGame = "LumoGame";
    public const string VornGame = "VornGame";
    public const string DrawGame = "DrawGame";
    public const string BrainGame = "BrainGame";
    public const string Set = "SetPanel";
    public const string DailyGame = "DailyGamePanel";
    public const string Trophy = "TrophyPanel";
    public const string WinEffect = "WinEffect";
}
