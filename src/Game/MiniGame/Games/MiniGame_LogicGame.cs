/*
 * Shows two randomly picked cards and asks whether they are alike in any respect. Init draws both
 * and opens the answers; either button leads to Result, which locks them, scores, and fades the
 * cards out. The end of the left card's fade calls Init for the next round.
 */
namespace PuzzleParade.Game.MiniGame;

/// <summary>Say whether two cards have a shape, a colour or a number in common.</summary>
public sealed class MiniGame_LogicGame() : MiniGameFrame(gameTime: 90, points: 5, "MINIGAME_LOGICGAME_SCORE")
{
    private const float PopStep = 0.1f;

    [FromScene] private List<LogicImageInfo> _logicImageInfos = null!;
    [FromScene] private Button _leftButton = null!;
    [FromScene] private Button _rightButton = null!;
    [FromScene] private Image _leftImage = null!;
    [FromScene] private Image _rightImage = null!;

    private LogicImageInfo _leftInfo;
    private LogicImageInfo _rightInfo;
    private bool _isSettlement;
    private Color _bgColor;

    protected override void Begin()
    {
        // Remembered because every answer fades the cards to nothing, and DrawFor has to bring
        // this colour back.
        _bgColor = CardOf(_leftImage).Get<Image>().Color;
        _leftButton.Clicked += LeftBtnEvent;
        _rightButton.Clicked += RightBtnEvent;
        Init();
    }

    private static Node CardOf(Image picture) => picture.Node.Parent!;

    private void Init()
    {
        _isSettlement = false;
        _leftInfo = DrawFor(_leftImage);
        _rightInfo = DrawFor(_rightImage);
    }

    private LogicImageInfo DrawFor(Image picture)
    {
        // The two picks are independent, so both sides may get the same entry, which counts as
        // alike.
        var info = World.Random.Pick(_logicImageInfos);
        picture.ShowAtNativeSize(info.sprite);
        picture.Color = info.color;
        CardOf(picture).Get<Image>().Color = _bgColor;
        CardOf(picture).GrowIn(PopStep);
        return info;
    }

    /// <summary>
    /// Left claims that the cards have something in common, right that they have nothing.
    /// </summary>
    private void LeftBtnEvent() => Result(_leftInfo.Equals(_rightInfo));

    private void RightBtnEvent() => Result(!_leftInfo.Equals(_rightInfo));

    private void Result(bool isRight)
    {
        if (_isSettlement)
            return;
        // Without this, further taps during the 0.6 seconds of fading would score the same pair
        // again.
        _isSettlement = true;
        if (isRight)
            AddScore();
        SpawnResultGo(isRight, _rightImage);
        // Both cards fade for the same time, so following one of them is enough, and Init runs
        // once.
        SpawnResultGo(isRight, _leftImage).Then(Init);
    }

    /// <summary>Returns the fading of the picture's card.</summary>
    private Animation SpawnResultGo(bool isRight, Image picture)
    {
        ShowMark(isRight, picture.Node);
        Announce(isRight);
        picture.Node.Animate().FadeTo(0, ItemMotion.MarkTime);
        return CardOf(picture).Animate().FadeTo(0, ItemMotion.MarkTime);
    }

    /// <summary>
    /// Its Equals is no true equality: a red 1 equals a red 2, and that a blue 2, yet the red 1 and
    /// the blue 2 may share nothing. Don't use it for keys or for removing duplicates.
    /// </summary>
    private struct LogicImageInfo
    {
        [FromScene] public int count;
        [FromScene] public Color color;
        [FromScene] public string desc;
        [FromScene] public Sprite sprite;

        /// <summary>Alike in any one respect.</summary>
        public readonly bool Equals(LogicImageInfo info) =>
            count == info.count || color == info.color || desc == info.desc || sprite == info.sprite;
    }
}
