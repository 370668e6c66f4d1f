namespace PuzzleParade.Game;

/// <summary>The boy will never have 10000 fans, but his cat is nearly there: three of each post, and no more.</summary>
public class Stage123 : StageBase
{
    private const int Goal = 10000;

    // Each cycle sums to nothing, and only the peaks of all three together reach the goal.
    private static readonly int[] missionSteps = [2, 1, 4, -7];
    private static readonly int[] picturesSteps = [5, 2, 3, -10];
    private static readonly int[] videoSteps = [11, 6, 21, -15, -23];

    private readonly Profile _first = new(10);
    private readonly Profile _second = new(9945);

    [FromScene] private Button portraitBtn = null!;
    [FromScene] private Button missionBtn = null!;
    [FromScene] private Button picturesBtn = null!;
    [FromScene] private Button videoBtn = null!;
    [FromScene] private Text countText = null!;
    [FromScene] private Sprite man_1Img = null!;
    [FromScene] private Sprite man_2Img = null!;

    private bool isCheck = true;

    private Profile Shown => isCheck ? _first : _second;

    protected override void Start()
    {
        ShowProfile();
        portraitBtn.Clicked += PortraitBtnEvent;
        missionBtn.Clicked += MissionBtnEvent;
        picturesBtn.Clicked += PicturesBtnEvent;
        videoBtn.Clicked += VideoBtnEvent;
    }

    private void PortraitBtnEvent()
    {
        isCheck = !isCheck;
        ShowProfile();
    }

    private void MissionBtnEvent() => UpdateText(Shown.Step(missionSteps));

    private void PicturesBtnEvent() => UpdateText(Shown.Step(picturesSteps));

    private void VideoBtnEvent() => UpdateText(Shown.Step(videoSteps));

    private void ShowProfile()
    {
        portraitBtn.Image.Sprite = isCheck ? man_1Img : man_2Img;
        UpdateText(Shown.Number);
    }

    private void UpdateText(int num)
    {
        countText.Value = $"{num}";
        if (_second.Number == Goal)
            Win();
    }

    /// <summary>A number with its own place in each cycle.</summary>
    private sealed class Profile(int number)
    {
        private readonly Dictionary<int[], int> _places = [];

        public int Number { get; private set; } = number;

        public int Step(int[] cycle)
        {
            var place = _places.GetValueOrDefault(cycle);
            _places[cycle] = (place + 1) % cycle.Length;
            return Number += cycle[place];
        }
    }
}
