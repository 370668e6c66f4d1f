namespace PuzzleParade.Game;

/// <summary>One of the five things to play: its card's name, its screen, its texts and its level counter.</summary>
public sealed record GameMode(string Card, string Screen, string TitleKey, string DescKey, StageCounter? Counter)
{
    public static readonly GameMode Draw =
        new("Draw", UIPanelName.DrawGame, LanguageKey.DrawGameName, LanguageKey.DrawGameDesc, StageCounter.Draw);

    /// <summary>In the order of the menu's cards.</summary>
    public static readonly IReadOnlyList<GameMode> All =
    [
        new("Brain", UIPanelName.BrainGame, LanguageKey.BrainGameName, LanguageKey.BrainGameDesc, StageCounter.Brain),
        Draw,
        new("Lumo", UIPanelName.LumoGame, LanguageKey.LumoGameName, LanguageKey.LumoGameDesc, StageCounter.Lumo),
        new("Vorn", UIPanelName.VornGame, LanguageKey.VornGameName, LanguageKey.VornGameDesc, StageCounter.Vorn),
        new("Mini", UIPanelName.MiniGame, LanguageKey.MiniGameName, LanguageKey.MiniGameDesc, Counter: null),
    ];

    /// <summary>Opens the mode's screen at once. The drawing screen hides the canvas, so it goes beside it.</summary>
    public void Open()
    {
        var canvas = UIFactory.instance.MainCanvas;
        UIFactory.instance.CreateUI(Screen, this == Draw ? canvas.Parent! : canvas);
    }
}
