/*
 * Lets the player drag three moons and judges their spacing at each drop. Grabbing a moon gives it
 * back its own picture, and a drop that leaves a pair together puts a joined picture on the moon
 * just dropped.
 */
namespace PuzzleParade.Game;

/// <summary>None of the three pale moons is the real one: laid on one another, they all are.</summary>
public sealed class DayStage_55 : StageBase
{
    private const float Together = 10;

    [FromScene] private Node _moon_1 = null!;
    [FromScene] private Node _moon_2 = null!;
    [FromScene] private Node _moon_3 = null!;
    [FromScene] private Sprite _moon_1Img = null!;
    [FromScene] private Sprite _moon_2Img = null!;
    [FromScene] private Sprite _moon_3Img = null!;
    [FromScene] private Sprite _moon_UP = null!;
    [FromScene] private Sprite _moon_Donw = null!;

    protected override void Start() =>
        Node.Add(new PointerDrag { Takes = NameProbe.Contains("Moon"), Grabbed = ShowAlone, Dropped = Judge });

    private void ShowAlone(Node moon)
    {
        var own = moon.Name switch
        {
            "Moon_1" => _moon_1Img,
            "Moon_2" => _moon_2Img,
            "Moon_3" => _moon_3Img,
            _ => null,
        };
        if (own is not null)
            moon.Get<Image>().ShowAtNativeSize(own);
    }

    private void Judge(Node moon)
    {
        // Moon_2 is in both tests, so Moon_1 on Moon_3 alone counts for nothing. Moon_1 and Moon_3
        // may lie up to 20 apart in a win.
        var upper = _moon_1.DistanceTo(_moon_2) <= Together;
        var lower = _moon_2.DistanceTo(_moon_3) <= Together;
        if (upper || lower)
            moon.Get<Image>().ShowAtNativeSize(lower ? _moon_Donw : _moon_UP);
        if (upper && lower)
            Win();
    }
}
