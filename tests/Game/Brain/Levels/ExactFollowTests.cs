/*
 * Plays brain levels in which a piece is carried by the pointer, checking how close a drop must
 * be, which step has to come first, and whether a mistake can be made good. Three seconds are
 * added to a row's moves before its verdicts are compared.
 */
namespace PuzzleParade.Tests;

/// <summary>The wrong paths and tolerances of the levels whose piece sticks to the pointer.</summary>
public sealed class ExactFollowTests
{
    /// <summary>
    /// Two of three places are filled here, so the moves a row adds decide whether the third is
    /// filled properly.
    /// </summary>
    private const string TwoBooks = "drag Target1 to Gap0; drag Target2 to Gap1";
    private const string TwoHoles = "drag Target1 to Mark0; drag Target2 to Mark1";

    /// <summary>
    /// Rows leave out the "brain/" prefix, which is added when the attempt is made. Stage84 marks a
    /// tolerance: with the first target at 510 the camera accepts the picture, at 520 it does not.
    /// In Stage63 and Stage64, dropping a third piece on a place already taken does not complete
    /// the set.
    /// </summary>
    [Theory]
    [InlineData("Stage104", "drag man to Plane; tap Target", "")]
    [InlineData("Stage108", "drag water to Target", "")]
    [InlineData("Stage108", "tap 252,500; drag water to 390,640; wait 2", "Right")]
    [InlineData("Stage109", "drag sugar to Teapot; tap Target", "")]
    [InlineData("Stage36", "drag sugar1 to Heart; drag sugar2 to Heart; drag sugar3 to Heart+75,0", "")]
    [InlineData("Stage46", "drag Target to End+55,0", "")]
    [InlineData("Stage46", "drag Human to 560,940; wait 1; tap 215,1025", "Wrong Wrong")]
    [InlineData("Stage63", TwoBooks + "; drag Target3 to Gap1; drag Target1 to Gap2", "")]
    [InlineData("Stage63", TwoBooks + "; drag Target3 to 486,900", "Right")]
    [InlineData("Stage64", TwoHoles + "; drag Target1 to Mark2; drag Target3 to Mark0", "")]
    [InlineData("Stage65", "tap Key1; tap Key1; tap Key2; tap Target1 x3", "")]
    [InlineData("Stage65", "tap Key1; tap Key2; tap Key3; wait 2; tap Key4", "Wrong")]
    [InlineData("Stage73", "drag Human to 600,1080; wait 1; tap 296,900", "Wrong Wrong")]
    [InlineData("Stage75", "drag Target to Jar+0,85", "")]
    [InlineData("Stage75", "tap Target; tap Cookies", "Right")]
    [InlineData("Stage80", "drag Target to 200,500; tap Anchor; wait 1; drag Target to Pos; tap Anchor", "Wrong Right")]
    [InlineData("Stage84", "drag Target1 to 520,810; drag Target2 to 232,810; tap Camera", "Wrong")]
    [InlineData("Stage84", "drag Target1 to 510,810; drag Target2 to 232,810; tap Camera", "Right")]
    [InlineData("Stage89", "drag Human1 to End; wait 1; tap 100,500; wait 1; drag Target to End", "Wrong Wrong Right")]
    public void MovesGiveTheirVerdicts(string scene, string moves, string verdicts) =>
        Assert.Equal(verdicts, string.Join(' ', new Attempt($"brain/{scene}").Play(moves + "; wait 3").Verdicts));
}
