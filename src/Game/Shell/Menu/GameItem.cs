namespace PuzzleParade.Game;

/// <summary>A card of the main menu. Its object's name says which <see cref="GameMode"/> it stands for.</summary>
public sealed class GameItem : Component
{
    private GameMode? _mode;

    public void BtnEvent()
    {
        if (_mode != null)
            UIGradient.instance.Show(_mode.Open);
    }

    protected override void Start()
    {
        _mode = GameMode.All.FirstOrDefault(mode => mode.Card == Node.Name);
        Node.Get<Image>().Sprite = World.Assets.LoadSprite("GameIcon/" + Node.Name);
        if (_mode != null)
        {
            Label("NameText").Value = Language.GetNativeLanguage(_mode.TitleKey);
            Label("DescText").Value = Language.GetNativeLanguage(_mode.DescKey);
        }
        ShowLevel();

        Node.Get<Button>().Clicked += BtnEvent;
        NotificationCenter.Default.Register(NotificationKey.Win, this, _ => ShowLevel());

        // A skipped level is not celebrated, but every way back to the menu leads through the fade.
        UIGradient.instance.Swapped += ShowLevel;

        Node.Animate().Loop()
            .ScaleTo(1.05f, 0.4f, Ease.Linear).ScaleTo(0.95f, 0.8f, Ease.Linear).ScaleTo(1, 0.4f, Ease.Linear);
    }

    protected override void OnDestroy()
    {
        NotificationCenter.Default.RemoveRegister(NotificationKey.Win, this);
        UIGradient.instance.Swapped -= ShowLevel;
    }

    private void ShowLevel()
    {
        if (_mode != null)
            Label("LevelText").Value = _mode.Counter?.LevelLabel ?? "";
    }

    private Text Label(string name) => Node.Tree().First(node => node.Name == name).Get<Text>();
}
