/*
 * Runs levels whose answer is counted up with Add and handed in with Confirm, plus the side
 * puzzles some of them carry. Each test opens a scene in an Attempt, plays a script of moves
 * parted by semicolons, then reads nodes by name from the running world. Play can be called again
 * on the same Attempt and carries on from where the last script ended, so several tests check a
 * state halfway and then go on. The later tests press and shake a tree, where how long the press
 * lasts decides the outcome.
 */
using PuzzleParade.Game;

namespace PuzzleParade.Tests;

public sealed class PushCounterTests
{
    /// <summary>
    /// More pushes than any cap below 32 in the table. A row whose cap is ManyAdds itself only
    /// shows that 32 pushes from 0 all count.
    /// </summary>
    private const int ManyAdds = 32;
    /// <summary>
    /// Ends in a separator so that tugs can be chained. These are constants because attribute
    /// arguments must be.
    /// </summary>
    private const string Tug = "drag 375,800 to 700,330; wait 0.3; ";
    private const string FourTugs = Tug + Tug + Tug + Tug;

    /// <summary>
    /// Where the "Wrong" mark is expected after a wrong Confirm: nowhere, at the common centre, or
    /// at the position of the count.
    /// </summary>
    public enum Mark
    {
        None,
        Centre,
        OnCount,
    }

    /// <summary>
    /// With start 1 and cap 13, 32 pushes would reach 33 if nothing held them, but the text must
    /// read 13, and 1 again after Confirm.
    /// </summary>
    [Theory]
    [InlineData("brain/Stage112", 1, 13, Mark.Centre)]
    [InlineData("brain/Stage126", 0, 15, Mark.None)]
    [InlineData("brain/Stage129", 0, 12, Mark.None)]
    [InlineData("brain/Stage130", 0, 20, Mark.None)]
    [InlineData("daily/Stage134", 0, 15, Mark.OnCount)]
    [InlineData("daily/Stage144", 0, ManyAdds, Mark.OnCount)]
    [InlineData("daily/Stage148", 0, ManyAdds, Mark.OnCount)]
    [InlineData("daily/Stage150", 0, 21, Mark.OnCount)]
    [InlineData("daily/Stage151", 0, 21, Mark.OnCount)]
    [InlineData("daily/Stage155", 0, 15, Mark.OnCount)]
    [InlineData("daily/Stage165", 0, 15, Mark.Centre)]
    [InlineData("daily/Stage227", 0, 30, Mark.Centre)]
    [InlineData("daily/Stage244", 0, ManyAdds, Mark.OnCount)]
    [InlineData("daily/DayStage_3", 1, 13, Mark.OnCount)]
    [InlineData("daily/DayStage_8", 0, 15, Mark.OnCount)]
    [InlineData("daily/DayStage_12", 0, 16, Mark.OnCount)]
    [InlineData("daily/DayStage_13", 0, 21, Mark.OnCount)]
    [InlineData("daily/DayStage_15", 0, 21, Mark.OnCount)]
    [InlineData("daily/DayStage_19", 0, 20, Mark.OnCount)]
    [InlineData("daily/DayStage_31", 0, 15, Mark.OnCount)]
    [InlineData("daily/DayStage_36", 0, 20, Mark.OnCount)]
    [InlineData("daily/DayStage_37", 0, 12, Mark.OnCount)]
    [InlineData("daily/DayStage_40", 0, 15, Mark.OnCount)]
    public void TheCountStopsAtItsCapAndAWrongPushStartsItAfresh(string scene, int start, int cap, Mark mark)
    {
        var attempt = new Attempt(scene).Play($"tap Add x{ManyAdds}");
        var host = attempt.Run.World.Find<BrainGame>()!.Node;
        var count = attempt.Run.Find("Count");
        Assert.Equal($"{cap}", count.Get<Text>().Value);

        attempt.Play("tap Confirm");
        Assert.Equal($"{start}", count.Get<Text>().Value);
        // A level with Mark.None gives no verdict for a wrong count, yet its count must still have
        // gone back to the start.
        Assert.Equal(mark == Mark.None ? [] : [Verdict.Wrong], attempt.Verdicts);
        if (mark != Mark.None)
            Assert.Equal(mark == Mark.Centre ? Common.centerPos : count.Position, host.Child("Wrong").Position);

        // Played on the same attempt, so it also proves that the wrong push left the level
        // winnable.
        Assert.Equal(1, attempt.Play(attempt.Scene.Walkthrough!).LevelsPassed);
    }

    /// <summary>
    /// Neighbouring rows differ by little, to pin a threshold: three taps on Light1 leave Fruits
    /// hidden, while four and then three on Fruits show it.
    /// </summary>
    [Theory]
    [InlineData("brain/Stage129", "drag Drag_2 by 0,-60", "Drawer_2", true)]
    [InlineData("brain/Stage129", "drag Drag_2 by 0,60", "Drawer_1", false)]
    [InlineData("brain/Stage129", "drag Drag_2 by 0,60; drag Drawer_2 by 0,60", "Drawer_2", false)]
    [InlineData("brain/Stage130", "drag Bird_2 by 30,0", "Bird_2", false)]
    [InlineData("brain/Stage130", "drag Bird_2 by 30,0", "Perched2", true)]
    [InlineData("daily/Stage150", "tap Light1 x3", "Fruits", false)]
    [InlineData("daily/Stage150", "tap Light1 x4; tap Fruits x3", "Fruits", true)]
    [InlineData("daily/Stage150", "tap Light1 x9; tap Fruits", "Fruits", false)]
    [InlineData("daily/Stage150", "tap Light1 x4; tap Fruits x4; tap Light2 x4", "Fruits", true)]
    [InlineData("daily/DayStage_13", "tap Light1 x4; tap Fruits x4; tap Light2 x3", "Fruits", false)]
    [InlineData("daily/DayStage_13", "tap Light1 x4; tap Fruits x4; tap Light2 x4", "Fruits", true)]
    [InlineData("daily/Stage150", "tap Light1 x4; " + FourTugs, "Fruits", true)]
    [InlineData("daily/DayStage_13", "tap Light1 x4; " + FourTugs, "Fruits", true)]
    [InlineData("daily/Stage244", "tap Scanner x2", "XRay", true)]
    public void TheSidePuzzleShowsAndHidesTheRightThing(string scene, string moves, string thing, bool shown)
    {
        var level = new Attempt(scene).Play(moves).Run.World.Find<PushCounterLevel>()!.Node;
        // Single throws unless exactly one node under the level has this name, so a row must name
        // a unique node.
        Assert.Equal(shown, level.Tree().Single(node => node.Name == thing).Active);
    }

    /// <summary>The tree shakes by at most 5 px either way, and stays where the last drag left it.</summary>
    [Theory]
    [InlineData("press Tree; move by 40,0; wait 1.6; release; press Tree; move by -40,0; wait 1.6; release", false, -5)]
    [InlineData("hold Tree 3", false, 0)]
    [InlineData("press Bush; move by 40,0; wait 2.1; release", false, 0)]
    [InlineData("press Tree; move by 40,0; wait 2.1; release", true, 5)]
    [InlineData("press Tree; move by -12,0; wait 2.1; move by 40,0; release", true, -5)]
    public void TheHidersFallAfterOneDragOfTwoSeconds(string moves, bool fallen, float shift)
    {
        var attempt = new Attempt("daily/Stage144");
        // Taken before any move, since the shift is measured from here.
        var standing = attempt.Run.Find("Tree").Position;

        var run = attempt.Play($"{moves}; wait 0.6").Run;

        // Fallen means lying exactly 20 above the Y of Grass. Two drags of 1.6 s do not add up to
        // a fall, but one of 2.1 s is enough.
        Assert.Equal(fallen, run.Find("Hider1").Position.Y == run.Find("Grass").Position.Y + 20);
        // In the last row the tree stays at -5 although the finger goes on 40 to the other side
        // after the fall.
        Assert.Equal(standing + new Vector2(shift, 0), run.Find("Tree").Position);
    }

    [Theory]
    [InlineData("daily/DayStage_19", "SignTree", "Snow3", "Ground")]
    [InlineData("daily/Stage144", "Tree", "Hider3", "Grass")]
    public void WhatIsUpTheTreeSlipsWhileItIsShakenAndSettlesBackAtAnEarlyRelease(
        string scene, string tree, string piece, string ground)
    {
        var attempt = new Attempt(scene);
        var snow = attempt.Run.Find(piece);
        var rest = snow.Position.Y;
        var shaken = attempt.Run.Find(tree);
        var standing = shaken.Position;

        attempt.Play($"press {tree}; move by 30,0; wait 1");
        // After one second, short of the fall, the piece has slipped by 10 to 30 but is not yet
        // down.
        Assert.InRange(rest - snow.Position.Y, 10, 30);
        attempt.Play("release; wait 0.5");
        Assert.Equal(rest, snow.Position.Y, 0.01f);

        // The first shake was let go early, so this one must last its full two seconds by itself.
        attempt.Play($"press {tree}; move by 30,0; wait 2.1; release; wait 0.6");
        Assert.Equal(attempt.Run.Find(ground).Position.Y + 20, snow.Position.Y);
        Assert.Equal(standing + new Vector2(5, 0), shaken.Position);
    }

    [Fact]
    public void AWinWithoutTheShakeStillUncoversTheSign()
    {
        var run = new Attempt("daily/DayStage_19").Play("tap Add x8; tap Confirm").Run;
        // Matches by prefix, so it covers the numbered Snow pieces under the tree without listing
        // them.
        Assert.DoesNotContain(run.Find("SignTree").Tree(), node => node.Name.StartsWith("Snow") && node.IsShown);
    }
}
