/*
 * Notes which cards share a picture while the pictures can still be told apart, then turns the
 * cards up pair by pair.
 */
namespace PuzzleParade.Tests;

internal sealed class PairsPlayer(GameRun run) : MiniGamePlayer(run)
{
    protected override bool Play(bool slip)
    {
        var cards = Items;
        Note(cards);
        var pairs = cards.GroupBy(PictureOn).Select(pair => pair.ToList()).ToList();
        Assert.All(pairs, pair => Assert.Equal(2, pair.Count));

        // Too early: nothing comes of it.
        Run.Wait(1);
        Tap(cards[0]);

        // Once all the cards show one picture they can't be told apart, so the pairs have to be
        // grouped before this wait.
        Await(() => cards.DistinctBy(PictureOn).Count() == 1);
        Run.Wait(0.1f);
        if (slip)
        {
            Turn(pairs[0][0], pairs[1][0], Answer.Wrong);
            Run.Wait(0.2f);
        }
        pairs.ForEach(pair => Turn(pair[0], pair[1], Answer.Right));
        AwaitNextBoard(cards);
        return true;
    }

    /// <summary>As fast as the cards allow.</summary>
    private void Turn(Node first, Node second, Answer answer)
    {
        Tap(first);
        Run.Wait(0.15f);
        Tap(second, answer);
        Run.Wait(0.45f);
    }
}
