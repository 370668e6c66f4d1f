namespace PuzzleParade.Game;

/// <summary>The dog will leave his post for a bone, and whoever lives behind the door has some to spare.</summary>
public sealed class Stage203 : StageBase
{
    [FromScene] private Button _openDoorBtn = null!;
    [FromScene] private Node house1 = null!;
    [FromScene] private Node _dog = null!;

    protected override void Start()
    {
        Node.Add(new LerpFollow { Takes = NameProbe.Contains("food"), BringToFront = true, Dropped = Judge });
        _openDoorBtn.Clicked += () =>
        {
            house1.Hide();
            _openDoorBtn.Hide();
        };
    }

    private void Judge(Node food)
    {
        if (food.DistanceTo(_dog) > 100)
            return;
        food.Hide();
        _dog.Child("food").Show();
        _dog.Animate().MoveXTo(-100, 2).Then(Win);
    }
}
