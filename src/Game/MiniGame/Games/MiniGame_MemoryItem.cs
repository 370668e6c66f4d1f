/*
 * Turns a card over and keeps its status. It lies face up as None until a timer covers it; taps
 * then switch it between Cover and Open, and a right pair makes it Successful. An opened card
 * reports to the game after its turn, and the game answers through DetermineResults. While any
 * card turns, the game's isAniming holds off taps on all of them.
 */
namespace PuzzleParade.Game.MiniGame;

/// <summary>A card of the pairs game, with its face "Content" and its back "Mask".</summary>
public sealed class MiniGame_MemoryItem : Component
{
    private const float FaceUpTime = 4;
    private const float QuarterTurnTime = 0.1f;

    private static readonly Vector3 QuarterTurn = new(0, 90, 0);

    private MemoryItemStatus _itemStatus;
    private MiniGame_MemoryGame _memoryGame = null!;

    public enum MemoryItemStatus
    {
        /// <summary>Dealt face up, and not yet in play.</summary>
        None,
        Cover,
        Open,
        Successful,
    }

    private Node Face => Node.Child("Content");

    private Node Back => Node.Child("Mask");

    public Sprite? GetSprite() => Face.Child("Image").Get<Image>().Sprite;

    public MemoryItemStatus GetStatus() => _itemStatus;

    public void Init(MiniGame_MemoryGame memoryGame)
    {
        _itemStatus = MemoryItemStatus.None;
        _memoryGame = memoryGame;
        // Taps are ignored in None, so this timer is what brings the card into play.
        After(FaceUpTime, Cover);
    }

    public void Cover()
    {
        if (_itemStatus == MemoryItemStatus.Cover)
            return;
        // Leaves the list before turning, so that a card on its way back is not paired with the
        // next one opened.
        _memoryGame.RemoveItem(this);
        TurnOver(MemoryItemStatus.Cover);
    }

    /// <summary>
    /// Both cards stay in the list during the pop, and its count of 2 blocks taps. After a wrong
    /// pair Cover has already removed the card, and the second removal finds nothing.
    /// </summary>
    public void DetermineResults(bool result, Node resultGo) => Node.Pop().Then(() =>
    {
        ItemMotion.RaiseMark(resultGo, Node, Node);
        if (result)
            _itemStatus = MemoryItemStatus.Successful;
        else
            Cover();
        _memoryGame.RemoveItem(this);
    });

    protected override void Start() => Node.Get<Button>().Clicked += BtnEvent;

    private void BtnEvent()
    {
        if (_itemStatus is MemoryItemStatus.None or MemoryItemStatus.Successful
            || _memoryGame.isAniming || _memoryGame.GetMemoryItems().Count == 2)
        {
            return;
        }
        SoundManager.instance.Play(SoundType.Btn);
        if (_itemStatus == MemoryItemStatus.Open)
            Cover();
        else
            Open();
    }

    /// <summary>
    /// Reports after the turn, so that the player sees the picture before the verdict, and the pop
    /// does not run into the rotation.
    /// </summary>
    private void Open() => TurnOver(MemoryItemStatus.Open).Then(() => _memoryGame.AddItem(this));

    /// <summary>Half a turn. The back comes or goes midway, while the card is seen edge on.</summary>
    private Animation TurnOver(MemoryItemStatus status)
    {
        // The new status holds from the start of the turn, not from its end; isAniming covers the
        // time between.
        _itemStatus = status;
        _memoryGame.isAniming = true;
        // The back makes its 180 degrees in one go of 0.2 seconds, the face in two of 90 degrees
        // and 0.1 seconds. Both must be linear and equally long to stay together.
        Back.Animate().RotateBy(2 * QuarterTurn, 2 * QuarterTurnTime, Ease.Linear);
        return Face.Animate()
            .RotateBy(QuarterTurn, QuarterTurnTime, Ease.Linear)
            .Then(() => Back.Active = status == MemoryItemStatus.Cover)
            .RotateBy(QuarterTurn, QuarterTurnTime, Ease.Linear)
            .Then(() => _memoryGame.isAniming = false);
    }
}
