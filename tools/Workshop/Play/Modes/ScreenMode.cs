/*
 * Launches the game and brings up the screen that the scene's file name gives, then waits half a
 * second.
 */
using PuzzleParade.Game;

namespace PuzzleParade.Workshop;

/// <summary>The screens of ui/.</summary>
public sealed class ScreenMode : Mode
{
    public override GameRun Open(string scene, HeadlessDevice device, int seed)
    {
        var run = GameRun.Launch(device, seed);
        switch (Path.GetFileName(scene))
        {
            // Launching has already opened this one, and ShowMenu would destroy it.
            case UIPanelName.DrawGame:
                break;
            case "Main" or UIPanelName.Menu:
                run.ShowMenu();
                break;
            case var screen:
                run.OpenScreen(screen);
                break;
        }
        return run.Wait(0.5f);
    }
}
