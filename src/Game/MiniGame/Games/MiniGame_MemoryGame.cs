/*
 * Deals each picture twice and compares the cards that the player opens. A card adds itself
 * through AddItem once it has turned; the second one triggers the verdict, which both cards carry
 * out themselves before they leave the list. After a right pair, DetermineWin checks whether the
 * board is done and deals the next. The cards share isAniming and the list as locks against
 * further taps.
 */
namespace PuzzleParade.Game.MiniGame;

/// <summary>Look at the cards while they lie face up, then turn them over in pairs.</summary>
public sealed class MiniGame_MemoryGame() : BoardGame(gameTime: 120, points: 10, "MINIGAME_MEMORYGAME_SCORE")
{
    private const float AdmireTime = 1.2f;

    private readonly List<MiniGame_MemoryItem> _memoryItems = [];

    [FromScene] private Sprite[] _sprites = null!;

    private List<MiniGame_MemoryItem> _goList = [];
    private int _index;

    /// <summary>A card is turning.</summary>
    public bool isAniming { get; set; }

    /// <summary>The open cards that wait to be compared: two at most.</summary>
    public IReadOnlyList<MiniGame_MemoryItem> GetMemoryItems() => _memoryItems;

    public void AddItem(MiniGame_MemoryItem item)
    {
        // Refuses a third card, and a card that would be compared with itself.
        if (_memoryItems.Count > 1 || _memoryItems.Contains(item))
            return;
        _memoryItems.Add(item);
        if (_memoryItems is not [var first, var second])
            return;

        var isRight = first.GetSprite() == second.GetSprite();
        // This just starts the pops. The cards change their status when these end, 0.3 seconds
        // later, so a check for the win right here would come too early.
        _memoryItems.ForEach(card => card.DetermineResults(isRight, MarkFor(isRight)));
        Announce(isRight);
        if (!isRight)
            return;
        AddScore();

        // Only the latest pair may end the board, however soon it follows the one before.
        Cancel(DetermineWin);
        // The pop of 0.3 seconds and the mark's rise of 0.6 are over by then, so the last mark is
        // seen in full.
        After(AdmireTime, DetermineWin);
    }

    public void RemoveItem(MiniGame_MemoryItem item) => _memoryItems.Remove(item);

    public void DetermineWin()
    {
        if (_goList.Exists(card => card.GetStatus() != MiniGame_MemoryItem.MemoryItemStatus.Successful))
            return;
        _goList.ForEach(card => card.Node.ShrinkAway());
        After(ItemMotion.ShrinkTime, () =>
        {
            _index++;
            Init();
        });
    }

    protected override void Begin() => Init();

    private void Init()
    {
        // Cards of the old board must not be compared with new ones.
        _memoryItems.Clear();
        var (rows, count) = _index switch
        {
            0 => (2, 6),
            1 => (2, 8),
            2 => (3, 12),
            _ => (4, 16),
        };
        _goList = Deal(rows, count, PopStep).ConvertAll(card => card.Get<MiniGame_MemoryItem>());

        // For 6 cards, 3 pictures are drawn and doubled, and the second Draw mixes them. Fewer
        // sprites than half the cards would make Draw throw.
        var half = Draw(_sprites, count / 2);
        foreach (var (i, picture) in Draw([.. half, .. half], count).Index())
        {
            var card = _goList[i];
            card.Node.Name = picture.Name;
            card.Node.Child("Content").FadeIn(PopStep(i));
            card.Node.Child("Content/Image").Get<Image>().ShowAtNativeSize(picture);
            card.Init(this);
        }

        float PopStep(int i) => (count <= SmallBoard ? 0.03f : 0.05f) * i + 0.05f;
    }
}
