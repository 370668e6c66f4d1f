/*
 * Compares the three-digit code with what the wheels show at each push of the button. The digits
 * are copied to the display, joined and turned into a hint, then either win or are cleared for the
 * next try.
 */
namespace PuzzleParade.Game;

/// <summary>Five of a thousand coins lie about the beach. The lock says how near a wrong code is.</summary>
public sealed class Stage242 : StageBase
{
    private const string Code = "995";

    [FromScene] private StageComponent[] component = null!;
    [FromScene] private Text[] texts = null!;
    [FromScene] private Text tipTest = null!;
    [FromScene] private Button pushBtn = null!;

    private string answer = "";

    protected override void Start() => pushBtn.Clicked += PushBtnEvent;

    protected override void Tick()
    {
        // A debug key.
        if (World.Keyboard.WentDown(Key.A))
            answer = "";
    }

    private static string HintFor(string entry)
    {
        var inPlace = entry.Zip(Code).Count(pair => pair.First == pair.Second);
        // Each digit counts as often as both codes have it. For 959 that makes 3 shared with 1 in
        // place, so 2 are misplaced; for 999 it makes 2, both in place.
        var shared = Code.Distinct().Sum(digit => Math.Min(Code.Count(digit.Equals), entry.Count(digit.Equals)));
        return (inPlace, misplaced: shared - inPlace) switch
        {
            (0, 0) => "没有正确的数字",
            (1, 0) => "一个数字正确且位置正确",
            (0, 1) => "一个数字正确但位置错误",
            (2, _) => "两个数字正确且位置正确",
            (0, 2) => "两个数字正确，但它们的位置错误",
            (1, 1) => "一个数字正确且位置，另一个数字也正确但位置错误",
            (0, _) => "所有三个数字都正确，但它们的位置错误",
            (1, _) => "一个数字正确且位置正确，另外两个数字正确但位置错误",
            _ => "密码正确",
        };
    }

    private void PushBtnEvent()
    {
        // Pairs by index, so both scene arrays need the same order.
        foreach (var (shown, wheel) in texts.Zip(component))
            shown.Value = wheel.countText.Value;
        // Appends, so a wrong entry has to be emptied below.
        answer += string.Concat(texts.Select(shown => shown.Value));
        tipTest.Value = Language.GetNativeLanguage(HintFor(answer));
        if (answer == Code)
            Win();
        else
            answer = "";
    }
}
