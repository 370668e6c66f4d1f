/*
 * Answers a tap by asking the game for a mark, and then either checks for a win or clears the
 * board. The image's colour is the sole record that a cell was found, and isAniming, kept in the
 * game, blocks all cells at once.
 */
namespace PuzzleParade.Game.MiniGame;

/// <summary>A cell of the flash-memory game.</summary>
public sealed class MiniGame_GradienItem : Component
{
    private const float GlowTime = 0.75f;

    [FromScene] private Color _hightLightColor;

    private bool _isTarget;
    private MiniGame_GradientMemoryGame _gradientMemory = null!;

    public void Reload(bool isTarget, MiniGame_GradientMemoryGame gradientMemory) =>
        (_isTarget, _gradientMemory) = (isTarget, gradientMemory);

    public bool GetTartget() => _isTarget;

    /// <summary>A cell that has been found stays lit.</summary>
    public bool IsRightClicked() => Node.Get<Image>().Color == _hightLightColor;

    public void HightLightAnim()
    {
        _gradientMemory.isAniming = true;
        // Flash ends on white, so a flashed cell does not pass for a found one. Answers open after
        // 2 * 0.75 = 1.5 seconds.
        Node.Flash(_hightLightColor, GlowTime).Then(() => _gradientMemory.isAniming = false);
    }

    protected override void Start() => Node.Get<Button>().Clicked += ClickEvent;

    private void ClickEvent()
    {
        Node.Press();
        SoundManager.instance.Play(SoundType.Btn);
        if (_gradientMemory.isAniming || IsRightClicked())
            return;
        _gradientMemory.SpawnResultGo(_isTarget, Node);
        if (_isTarget)
        {
            // Must come before DetermineWin, which counts this cell by its colour.
            Node.Get<Image>().Color = _hightLightColor;
            _gradientMemory.DetermineWin();
        }
        else
        {
            _gradientMemory.Clear();
        }
    }
}
