namespace PuzzleParade.Game.MiniGame;

/// <summary>Of three pictures, tap the one that was also on the board before.</summary>
public sealed class MiniGame_ImageAttentionGame()
    : BoardGame(gameTime: 120, points: 2, "MINIGME_IMAGEATTENTIONGAME_SCORE")
{
    private const int Cards = 3;
    private const float FirstLookTime = 3;

    [FromScene] private Sprite[] _sprites = null!;

    /// <summary>The pictures of the previous board, and then those of this one.</summary>
    private List<Sprite> _oldSprites = [];

    /// <summary>The first board, which is only to be remembered, has gone.</summary>
    public bool isStart { get; private set; }

    /// <summary>A tap is being answered.</summary>
    public bool isAniming { get; private set; }

    public Sprite? targetSprite { get; private set; }

    private List<Sprite> OnBoard => [.. _oldSprites.TakeLast(Cards)];

    public void StartGame() => After(FirstLookTime, () =>
    {
        isStart = true;
        Init();
    });

    public void SpawnResultGo(bool isRight, Node card)
    {
        isAniming = true;
        ShowMark(isRight, card).Then(() =>
        {
            isAniming = false;
            targetSprite = World.Random.Pick(OnBoard);
            Init();
        });
        if (isRight)
            AddScore();
        SoundManager.instance.Play(isRight ? SoundType.Right : SoundType.Error);
    }

    protected override void Begin()
    {
        Init();
        if (!Guide.Active)
            StartGame();
    }

    private void Init()
    {
        targetSprite ??= World.Random.Pick(_sprites);
        var strangers = Draw(_sprites.Except([.. _oldSprites, targetSprite]), Cards - 1);
        var pictures = Draw([targetSprite, .. strangers], Cards);
        _oldSprites = [.. OnBoard, .. pictures];

        foreach (var (i, card) in Deal(rows: 1, Cards, PopStep).Index())
        {
            card.Child("Content").FadeIn(PopStep(i));
            card.Child("Content/Image").FadeIn(PopStep(i));
            card.Child("Content/Image").Get<Image>().Sprite = pictures[i];
            card.Get<MiniGame_ImageAttentionItem>().Reload(this);
        }

        static float PopStep(int i) => 0.05f * i + 0.05f;
    }
}
