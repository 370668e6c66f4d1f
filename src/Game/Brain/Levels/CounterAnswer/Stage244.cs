/*
 * Runs an uncapped counter judged at 8, with verdicts at the number, and adds a target button that
 * reveals _go without touching the count.
 */
namespace PuzzleParade.Game;

/// <summary>An X-ray shows the fish within the fish within the fish.</summary>
public sealed class Stage244() : PushCounterLevel(answer: 8)
{
    [FromScene] private Text _text = null!;
    [FromScene] private Button _leftButton = null!;
    [FromScene] private Button _rightButton = null!;
    [FromScene] private Button _pushBtn = null!;
    [FromScene] private Button _targetButton = null!;
    [FromScene] private Node _go = null!;

    /// <summary>
    /// The order gives the roles: the left button adds and the right one subtracts.
    /// </summary>
    protected override (Text Count, Button Add, Button Subtract, Button Push) Controls =>
        (_text, _leftButton, _rightButton, _pushBtn);

    protected override void Start()
    {
        base.Start();
        _targetButton.Clicked += () => _go.Show();
    }
}
