namespace PuzzleParade.Game;

/// <summary>How many levels of a mode the player has behind them.</summary>
public sealed class StageCounter
{
    public static readonly StageCounter Brain = new("BrainCurrentStage");
    public static readonly StageCounter Draw = new("DrawCurrentStage");
    public static readonly StageCounter Lumo = new("LumoCurrentStage");
    public static readonly StageCounter Vorn = new("VornCurrentStage");

    // One below the limit, so that the level number can always be written.
    private const int Most = int.MaxValue - 1;

    private StageCounter(string key) => Key = key;

    public string Key { get; }

    /// <summary>Nonsense in the store reads as a fresh start.</summary>
    public int Value => Math.Clamp(World.Current.Store.GetInt(Key), 0, Most);

    /// <summary>"Level 12", for the level that is to be played next.</summary>
    public string LevelLabel => Language.Format(LanguageKey.Level, Value + 1);

    public void Advance() => World.Current.Store.SetInt(Key, Value + 1);

    /// <summary>The template to play, from 1, of a mode that starts over after that many.</summary>
    public int TemplateNumber(int templates) => Value % templates + 1;
}
