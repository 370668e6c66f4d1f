/*
 * Pieces slide sideways onto gaps, and each gap filled adds ten to the percentage shown. Start
 * attaches the markers that Judge and the hand's filter read, so both need it to have run first.
 */
namespace PuzzleParade.Game;

/// <summary>The loading bar lacks three green blocks, and three green books stand level with it.</summary>
public sealed class Stage63 : StageBase
{
    [FromScene] private List<Node> _pos = null!;
    [FromScene] private List<Node> _targets = null!;
    [FromScene] private Text valueText = null!;

    /// <summary>
    /// The win test is an equality, so start and step must land exactly on 100: three placements
    /// give 80, 90, 100.
    /// </summary>
    private int index = 70;

    protected override void Start()
    {
        _pos.ForEach(slot => slot.Add<Stage63_Item>());
        _targets.ForEach(piece => piece.Add<Stage63_Target>());
        Node.Add(new ExactFollow
        {
            Takes = piece => piece.Name.Contains("Target") && piece.TryGet<Stage63_Target>() is { isCanMove: false },
            BringToFront = true,
            AxisClamp = AxisClamp.Sideways,
            Dropped = Judge,
        });
    }

    private void Judge(Node piece)
    {
        if (_pos.Find(slot => !slot.Get<Stage63_Item>().isPos && piece.DistanceTo(slot) < 25) is { } free)
        {
            piece.Position = free.Position;
            free.Get<Stage63_Item>().isPos = true;
            // True means placed: the hand takes only pieces where this is false.
            piece.Get<Stage63_Target>().isCanMove = true;
            index += 10;
        }
        if (index == 100)
            Win();
        valueText.Value = $"{index}%";
    }
}
