/*
 * Dropping the word within 200 of a painting changes its sprite and renames its node, and that
 * name is what arms its answer button.
 */
namespace PuzzleParade.Game;

/// <summary>The paintings are all alike, until the word in the question labels one of them a fake.</summary>
public sealed class Stage233 : StageBase
{
    private const string Fake = "Fake";

    [FromScene] private List<Button> pictures = [];
    [FromScene] private Sprite picturesImg = null!;

    protected override void Start()
    {
        Node.Add(new LerpFollow { Takes = NameProbe.Is("DragText"), Dropped = Label });
        // The name is read when the check is called, so a label given after Start still counts.
        foreach (var picture in pictures)
            AnswerButton(picture, VerdictMark.Button, armed: () => picture.Node.Name == Fake);
    }

    private void Label(Node word)
    {
        foreach (var picture in pictures.FindAll(picture => word.DistanceTo(picture.Node) <= 200))
        {
            var frame = picture.Node;
            picture.Image.Sprite = picturesImg;
            // With a height of 100 and a pivot of 0.5, the word's Y is 75 less than the frame's.
            word.LocalPosition = frame.LocalPosition - new Vector2(0, 1.5f * frame.Size.Y * frame.Pivot.Y);
            (word.Name, frame.Name) = ("Tatget", Fake);
        }
    }
}
