namespace PuzzleParade.Game;

/// <summary>The smell is not the skunk's: the old fish behind him has to leave the stage, by either side.</summary>
public sealed class Stage234 : StageBase
{
    protected override void Start() =>
        Node.Add(new LerpFollow { Takes = NameProbe.Contains("Item"), Grip = Grip.Offset, Dropped = Judge });

    private void Judge(Node piece)
    {
        var edge = MathF.Floor(World.ScreenSize.X / 2);
        if (piece.Name != "Item_Aim" || Math.Abs(piece.LocalPosition.X) < edge)
            return;
        piece.LocalPosition = piece.LocalPosition with { X = MathF.CopySign(edge, piece.LocalPosition.X) };
        ShowResult(true, piece.Position);
    }
}
