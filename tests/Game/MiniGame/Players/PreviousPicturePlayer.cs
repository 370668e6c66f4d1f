/*
 * Taps the one card whose picture was also on the board before, keeping the pictures of the last
 * two boards from call to call.
 */
namespace PuzzleParade.Tests;

internal sealed class PreviousPicturePlayer(GameRun run) : MiniGamePlayer(run)
{
    private List<Sprite> _last = [];
    private List<Sprite> _lastButOne = [];

    protected override bool Play(bool slip)
    {
        if (_last.Count == 0)
            Remember(Items);
        var cards = Items;
        Note(cards);
        AwaitRest(cards);
        var known = Assert.Single(cards, card => _last.Contains(PictureOn(card)));
        var strangers = cards.FindAll(card => card != known);
        // Except also drops duplicates, so a count of two means that the strangers differ from
        // each other and that neither was on the board before last.
        Assert.Equal(2, strangers.Select(PictureOn).Except(_lastButOne).Count());

        Tap(slip ? strangers[0] : known, slip ? Answer.Wrong : Answer.Right);
        Remember(cards);
        return !slip;
    }

    private void Remember(List<Node> cards)
    {
        (_lastButOne, _last) = (_last, cards.ConvertAll(PictureOn));

        // Neither the first board nor one that has been answered takes a tap.
        AwaitRest(cards);
        Tap(cards[0]);
        AwaitNextBoard(cards);
    }
}
