namespace PuzzleParade.Workshop;

/// <summary>Every sound of the game, synthesised while packing. A name always gives the same samples.</summary>
public static class Sounds
{
    private static readonly OrderedDictionary<string, Func<short[]>> Recipes = new()
    {
        ["Btn"] = SoundEffects.Button,
        ["Error"] = SoundEffects.Error,
        ["Right"] = SoundEffects.Right,
        ["Ding"] = SoundEffects.Ding,
        ["MiniGameBgm"] = Tunes.Skip,
        ["GetReward"] = SoundEffects.Reward,
        ["GameBgm"] = Tunes.Waltz,
        ["GameOver"] = SoundEffects.GameOver,
        ["GameWin"] = SoundEffects.GameWin,
        ["TimeCountdown"] = SoundEffects.Countdown,
        ["Cheers"] = SoundEffects.Cheers,
        ["Stamp"] = SoundEffects.Stamp,
        ["Draw"] = SoundEffects.Draw,
        ["Bubbles"] = SoundEffects.Bubbles,

        // A pentatonic scale, so that any order of them makes a tune.
        ["Note1"] = () => SoundEffects.Note("C4"),
        ["Note2"] = () => SoundEffects.Note("D4"),
        ["Note3"] = () => SoundEffects.Note("E4"),
        ["Note4"] = () => SoundEffects.Note("G4"),
        ["Note5"] = () => SoundEffects.Note("A4"),
        ["Note6"] = () => SoundEffects.Note("C5"),
        ["Note7"] = () => SoundEffects.Note("D5"),
        ["Note8"] = () => SoundEffects.Note("E5"),
        ["Note9"] = () => SoundEffects.Note("G5"),
    };

    public static IReadOnlyList<string> Names => Recipes.Keys;

    /// <summary>The mono samples of one of <see cref="Names"/>, at <see cref="AudioClip.SampleRate"/>.</summary>
    public static short[] Synthesise(string name) => Recipes.TryGetValue(name, out Func<short[]>? recipe)
        ? recipe()
        : throw new ArgumentException($"There is no sound named \"{name}\".", nameof(name));
}
