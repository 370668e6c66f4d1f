/*
 * Bringing the key within 100 of the beaver changes two sprites and shows the answer button, so
 * the level is answered by a button and not by the drag itself.
 */
namespace PuzzleParade.Game;

/// <summary>The camper cheers up only once the beaver's teeth have opened his bottle.</summary>
public sealed class Stage243 : StageBase
{
    [FromScene] private Button _stageButton = null!;
    [FromScene] private Node _mouse = null!;
    [FromScene] private Sprite _cokeSprite = null!;
    [FromScene] private Sprite _happySprite = null!;
    [FromScene] private Button _targetButton = null!;

    protected override void Start()
    {
        DecoyButtons([_stageButton]);
        AnswerButton(_targetButton, VerdictMark.Pointer);
        // Judged while the key moves, so it need not be dropped; repeated calls just set the same
        // state again.
        Node.Add(new LerpFollow { Takes = NameProbe.Contains("key"), BringToFront = true, Moved = TryToOpen });
    }

    private void TryToOpen(Node key)
    {
        if (key.DistanceTo(_mouse) >= 100)
            return;
        _stageButton.Image.Sprite = _happySprite;
        key.Get<Image>().Sprite = _cokeSprite;
        _targetButton.Show();
    }
}
