namespace PuzzleParade.Game;

/// <summary>The lake's reflection has mistakes, and the slyest is the thing that looks the same in both.</summary>
public sealed class Stage38 : StageBase
{
    [FromScene] private Button[] btn1s = null!;
    [FromScene] private Button[] btn2s = null!;
    [FromScene] private Button[] normals = null!;
    [FromScene] private Color color;

    /// <param name="index">The difference's number, from 1, in whichever picture it was tapped.</param>
    public void BtnEvent(int index)
    {
        btn1s[index - 1].Image.Color = btn2s[index - 1].Image.Color = color;
        if (btn1s.All(spot => spot.Image.Color == color))
            Win();
    }

    protected override void Start() => DecoyButtons(normals);
}
