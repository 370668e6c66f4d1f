/*
 * Pressing "Light" and "Lamp", in either order, sets a flag for each and swaps its picture. Once
 * both flags are set, letting go of the pointer darkens the scene and shows the ghost, and letting
 * go over the ghost wins.
 */
namespace PuzzleParade.Game;

/// <summary>What glows in the dark is found by putting both lights out.</summary>
public class Stage140 : StageBase, IPointerHandler
{
    [FromScene] private Node ghost = null!;
    [FromScene] private Image contrain = null!;
    [FromScene] private Image _light = null!;
    [FromScene] private Image _lamp = null!;
    [FromScene] private Sprite _lightOff = null!;
    [FromScene] private Sprite _lampOff = null!;

    private bool isLight;
    private bool isLamp;

    public void OnPointerDown(PointerEvent e)
    {
        if (e.Name == "Light")
            (isLight, _light.Sprite) = (true, _lightOff);
        else if (e.Name == "Lamp")
            (isLamp, _lamp.Sprite) = (true, _lampOff);
    }

    public void OnPointerUp(PointerEvent e)
    {
        // The flags are set on the press, so the release of the very press that puts out the
        // second light already reveals the ghost.
        if (!isLight || !isLamp)
            return;
        ghost.Show();
        contrain.Color = Color.Black;
        if (e.Entered is { Name: "Ghost" } found)
            ShowResult(true, RightMark(found));
    }

    protected override void Start() => ghost.Hide();

    protected virtual Vector2 RightMark(Node found) => Centre;
}
