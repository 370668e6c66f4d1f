using PuzzleParade.Game;

namespace PuzzleParade.Tests;

public class DebugKeyTests
{
    /// <summary>Each key, pressed where it has something to do, does it only in a game started for development.</summary>
    [Theory]
    [InlineData(Key.E, false)]
    [InlineData(Key.E, true)]
    [InlineData(Key.W, false)]
    [InlineData(Key.W, true)]
    [InlineData(Key.B, false)]
    [InlineData(Key.B, true)]
    [InlineData(Key.O, false)]
    [InlineData(Key.O, true)]
    [InlineData(Key.R, false)]
    [InlineData(Key.R, true)]
    [InlineData(Key.A, false)]
    [InlineData(Key.A, true)]
    public void TheDebugKeysAreHeardOnlyWhenTheyAreSwitchedOn(Key key, bool on)
    {
        var (run, done) = Before(key);
        run.World.Keyboard.HearsDebugKeys = on;
        run.Player.Press(key);
        run.Wait(1.2f);
        Assert.Equal(on, done());
    }

    /// <summary>Where the key has something to do, and whether it has been done; asked once, after the key.</summary>
    private static (GameRun Run, Func<bool> Done) Before(Key key)
    {
        switch (key)
        {
            case Key.E:
                {
                    // The drawing screen, where the game opens, hides the main canvas.
                    var run = GameRun.Launch();
                    return (run, () => run.World.Find("AdTip") != null && run.World.Find("Canvas") != null);
                }
            case Key.W:
                {
                    var run = ShellAlone.AtMenu();
                    return (run, () => run.World.Find("MessageBar(Clone)") != null);
                }
            case Key.B:
                {
                    var run = ShellAlone.AtMenu();
                    UIFactory.instance.CreateUI(UIPanelName.WinEffect, run.Find("Canvas"));
                    run.Wait(1);
                    return (run, () => !run.Find("Ribbon").FindAll<Image>().Any());
                }
            case Key.O:
                {
                    var run = GameRun.OfScene("""<scene><button name="Spot" at="200,400" size="60"/><spotlight/></scene>""");
                    var guide = run.World.Find<GuideManager>()!;
                    guide.target = run.Find("Spot").Get<Image>();
                    return (run, guide.IsMask);
                }
            case Key.R:
                {
                    var run = new Attempt("brain/Stage11").Run;
                    var (cover, start) = (run.Find("Cover"), run.Find("Cover").Position);
                    return (run, () => cover.Position.Y > start.Y + 199);
                }
            default:
                {
                    // The code stays entered after the win, and a code pushed then is added to it, unless the key empties it.
                    var attempt = new Attempt("daily/Stage242");
                    var run = attempt.Play(attempt.Scene.Walkthrough!).Run.Wait(1);
                    return (run, () =>
                    {
                        run.Find("Wheel2/SubBtn").Get<Button>().Submit();
                        run.Find("Confirm").Get<Button>().Submit();
                        return run.Step().TextOf("Hint") == "Two digits are right and in their places";
                    }
                    );
                }
        }
    }
}
