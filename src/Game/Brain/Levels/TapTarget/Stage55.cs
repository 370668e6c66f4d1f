namespace PuzzleParade.Game;

/// <summary>A mother's child who is neither the speaker's brother nor his sister is the speaker.</summary>
public sealed class Stage55 : TapTargetLevel;
