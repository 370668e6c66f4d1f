/*
 * Supplies PushCounterLevel with its controls and adds a clean button. A wrong push leaves the
 * number standing for the player to correct, so clean is the way to return it to StartCount in one
 * press.
 */
namespace PuzzleParade.Game;

/// <summary>A counter with add, less, clean and confirm, whose verdicts appear at the centre.</summary>
public abstract class FourButtonCounterLevel(int answer) : PushCounterLevel(answer)
{
    [FromScene] protected Button addBtn = null!;
    [FromScene] protected Button lessBtn = null!;
    [FromScene] protected Button cleanBtn = null!;
    [FromScene] protected Button confirmBtn = null!;
    [FromScene] private Text _text = null!;

    protected override (Text Count, Button Add, Button Subtract, Button Push) Controls =>
        (_text, addBtn, lessBtn, confirmBtn);

    protected override Vector2 Mark => Centre;

    protected override bool ResetsWhenWrong => false;

    protected override void Start()
    {
        base.Start();
        cleanBtn.Clicked += ResetCount;
    }

    /// <summary>
    /// Adds a handler beside those already on each button, so the counting is unaffected; derived
    /// levels choose which buttons sound.
    /// </summary>
    protected static void GiveClickSound(params Button[] buttons)
    {
        foreach (var button in buttons)
            button.Clicked += () => SoundManager.instance.Play(SoundType.Btn, 1);
    }
}
