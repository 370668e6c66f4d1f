/*
 * Opens a scene by storing its level number less one, launching the game on that store and showing
 * the panel over the menu.
 */
using PuzzleParade.Game;

namespace PuzzleParade.Workshop;

/// <summary>The pictures of pair/, each reached by its level number.</summary>
public sealed class PairMode : Mode
{
    public override StageCounter Counter => StageCounter.Lumo;

    public override GameRun Open(string scene, HeadlessDevice device, int seed)
    {
        device.Store.SetInt(Counter.Key, ContentMap.NumberOf(scene) - 1);
        var run = GameRun.Launch(device, seed);
        run.OpenScreen(UIPanelName.LumoGame);
        return run.Step(2);
    }

    public override bool Reload(string scene, GameRun run)
    {
        run.World.Find<LumoGamePanel>()!.InitGame();
        return true;
    }

    /// <summary>
    /// Counts the buttons whose name contains the spot name; three such buttons call for three
    /// right verdicts, and unnamed ones add nothing.
    /// </summary>
    public override int RightVerdicts(SceneFile scene) =>
        scene.Root.Descendants("button").Count(button => button.Text("name")?.Contains(LevelItem.SpotName) == true);
}
