/*
 * Drives `GameRun.Play` with written moves on one small scene, and checks that moves beyond a real
 * hand fail with a reason while possible ones land where they should.
 */
namespace PuzzleParade.Tests;

public class MovesTests
{
    /// <summary>
    /// Later boxes lie on top. `Lid` spans x from 120 to 320, so it hides all of `Under` (160 to
    /// 240), but leaves `Peeping` (240 to 360) a strip from 320 to 360.
    /// </summary>
    private readonly GameRun _run = GameRun.OfScene("""
        <scene>
          <box name="Under" at="200,200" size="80"/>
          <box name="Peeping" at="300,200" size="120"/>
          <box name="Lid" at="220,200" size="200"/>
          <box name="Gone" at="500,200" size="80" hidden="true"/>
          <box name="Away" at="900,200" size="80"/>
          <box name="Numb" at="500,400" size="80" hit="false"/>
          <box name="Piece" at="200,800" size="100"/>
        </scene>
        """);

    /// <summary>
    /// Each move follows a valid `tap Lid`, so the message must name only the move that failed.
    /// </summary>
    [Theory]
    [InlineData("tap Under", "'Under' is covered by 'Scene(Clone)/Lid'")]
    [InlineData("drag Under to Piece", "'Under' is covered by 'Scene(Clone)/Lid'")]
    [InlineData("tap Gone", "'Gone' is hidden")]
    [InlineData("tap Gone+5,5", "'Gone' is hidden")]
    [InlineData("rub Away", "'Away' is off the screen")]
    [InlineData("tap 900,200", "that is off the screen")]
    [InlineData("hold Numb 1", "'Numb' does not take the pointer")]
    [InlineData("tap Nobody", "there is no object 'Nobody'")]
    [InlineData("wait for Gone", "that never happened")]
    [InlineData("wait 1,5", "'1,5' is not a number")]
    [InlineData("drag Piece onto Lid", "each leg is 'to PLACE' or 'by DX,DY'")]
    [InlineData("poke Lid", "that is not a move")]
    public void AMoveThatAHandCouldNotMakeFails(string move, string why) =>
        Assert.Equal($"{move}: {why}", Assert.Throws<MoveException>(() => _run.Play($"tap Lid; {move}")).Message);

    [Fact]
    public void AHalfCoveredObjectIsTouchedWhereItShows()
    {
        List<string> heard = [];
        _run.Find("Peeping").Add(new PointerProbe(heard));
        _run.Play("tap Peeping x2");
        Assert.Equal(2, heard.Count(each => each == "click:Peeping"));
    }

    [Theory]
    [InlineData("Numb", "500,400")]
    [InlineData("Numb-20,30", "480,430")]
    [InlineData("500,400", "500,350")]
    public void APieceThatRidesAboveTheFingerIsBroughtOntoAnObjectButNotOntoAPoint(string goal, string spot)
    {
        var (piece, pointer) = (_run.Find("Piece"), _run.World.Pointer);
        // The piece covers half the remaining way at each call and aims 50 above the pointer, so
        // it lags behind and needs several frames to settle. World y grows upwards but scene y
        // downwards: with the finger at 500,400 it rests at 500,350. For an object as goal, the
        // finger must go lower to make up for it.
        piece.Add(new LifeProbe([])).Also = _ =>
        {
            if (pointer.IsDown)
                piece.Position = Vector2.Lerp(piece.Position, pointer.Position + new Vector2(0, 50), 0.5f);
        };
        _run.Play($"drag Piece to {goal}");
        Assert.Equal(spot, piece.Spot());
    }
}
