/*
 * Passes a tap to the game with the verdict whether this card shows the target picture. Before the
 * start, or while an answer is running, a tap just moves the card.
 */
namespace PuzzleParade.Game.MiniGame;

/// <summary>A card of the previous-picture game.</summary>
public sealed class MiniGame_ImageAttentionItem : Component
{
    private MiniGame_ImageAttentionGame _imageAttentionGame = null!;
    private bool _isClicked;

    public void Reload(MiniGame_ImageAttentionGame imageAttentionGame) => _imageAttentionGame = imageAttentionGame;

    protected override void Start() => Node.Get<Button>().Clicked += BtnEvent;

    private void BtnEvent()
    {
        Node.Press();
        if (!_imageAttentionGame.isStart || _imageAttentionGame.isAniming || _isClicked)
            return;
        // Needs no reset, because each board is dealt from new copies of the card.
        _isClicked = true;
        var picture = Node.Child("Content/Image").Get<Image>().Sprite;
        _imageAttentionGame.SpawnResultGo(picture == _imageAttentionGame.targetSprite, Node);
    }
}
