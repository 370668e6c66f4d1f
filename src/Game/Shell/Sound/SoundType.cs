/*
 * Gives each sound a string equal to its constant's own name. SoundManager looks clips up by that
 * string, so renaming a constant also changes the clip it asks for, and a name without a clip
 * plays nothing.
 */
namespace PuzzleParade.Game;

/// <summary>The names of the sounds. The two that end in "Bgm" are music.</summary>
public static class SoundType
{
    public const string Btn = nameof(Btn);
    public const string Error = nameof(Error);
    public const string Right = nameof(Right);
    public const string Ding = nameof(Ding);
    public const string MiniGameBgm = nameof(MiniGameBgm);
    public const string GetReward = nameof(GetReward);
    public const string GameBgm = nameof(GameBgm);
    public const string GameOver = nameof(GameOver);
    public const string GameWin = nameof(GameWin);
    public const string TimeCountdown = nameof(TimeCountdown);
    public const string Cheers = nameof(Cheers);
    public const string Stamp = nameof(Stamp);
    public const string Draw = nameof(Draw);
}
