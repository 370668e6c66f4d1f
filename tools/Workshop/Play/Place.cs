namespace PuzzleParade.Workshop;

/// <summary>A point of the screen, and the object that it was taken from, if any.</summary>
public readonly record struct Place(Vector2 Point, Node? Object = null)
{
    /// <summary>A point as a picture of the screen has it: from the top left, y down.</summary>
    public static Place InPicture(float x, float y) => new(new Vector2(x, World.ScreenSize.Y - y));
}
