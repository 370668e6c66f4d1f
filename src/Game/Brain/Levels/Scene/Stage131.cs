/*
 * Three figures stand for places 0 to 2, and count is the place shown. Presses on the arrows
 * change it through GoTo; coming to place 2 calls Fail, which darkens the picture and lets Reload
 * start again from place 0 a second later. The other way out is to drag and release "On", which
 * wins from whatever place is showing.
 */
namespace PuzzleParade.Game;

/// <summary>No move gets the hero past the video game's monster, but the console can be switched off.</summary>
public class Stage131 : StageBase, IPointerHandler
{
    private const int LastPlace = 2;

    [FromScene] private Node Man_1 = null!;
    [FromScene] private Node Man_2 = null!;
    [FromScene] private Node Man_3 = null!;
    [FromScene] private Node blackOff = null!;
    [FromScene] private Image bg_2 = null!;

    private int count;

    public void OnPointerDown(PointerEvent e)
    {
        // Up counts only from the middle place: at count 1 it leads to 2 and so to Fail, while at
        // 0 it is ignored.
        if (e.Name == "Up" && !Man_2.Active)
            return;
        GoTo(e.Name switch
        {
            "Left" => Math.Max(count - 1, 0),
            "Right" or "Up" => Math.Min(count + 1, LastPlace),
            _ => count,
        });
        if (Man_3.Active)
            Fail();
    }

    protected override void Start()
    {
        Node.Add(new PointerDrag { Takes = NameProbe.Is("On"), AxisClamp = AxisClamp.InPlace, Dropped = SwitchOff });
        Reload();
    }

    protected virtual void Fail()
    {
        bg_2.Show();
        bg_2.Node.Animate().ColorTo(new Color(0, 0, 0, 0.5f), 0.3f);
        After(1, Reload);
    }

    private void Reload()
    {
        GoTo(0);
        blackOff.Hide();
        bg_2.Hide();
        // Fail fades towards half black from the present colour, so without this reset a second
        // failure would have nothing left to fade.
        bg_2.Color = Color.Clear;
    }

    private void GoTo(int place)
    {
        Node[] men = [Man_1, Man_2, Man_3];
        // Storing the place within the call keeps count and the visible figure in step.
        men.ShowOnly(count = place);
    }

    private void SwitchOff(Node on)
    {
        on.Child("Off").Show();
        blackOff.Show();
        Win();
    }
}
