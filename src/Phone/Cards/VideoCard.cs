namespace PuzzleParade.Phone;

/// <summary>The rewarded video: a countdown over one tip on how these puzzles think.</summary>
public sealed class VideoCard : AdCard
{
    public const int Seconds = 3;

    /// <param name="device">Gives the template and the language.</param>
    /// <param name="tip">Counts round through the template's tips.</param>
    public VideoCard(IDevice device, int tip)
        : base(AdKind.RewardedVideo, DeviceScene.Open(device, DeviceScene.Video))
    {
        var tips = Panel.Child("Tips").Children;
        var shown = tips[tip % tips.Count];
        shown.Show();
        shown.Child("Picture").Animate().Loop().RotateTo(7, 0.4f).RotateTo(-7, 0.6f).RotateTo(0, 0.3f);
        Panel.Child("Rays").Animate().RotateBy(-50, Seconds, Ease.Linear);
        CountDown(Panel.Child("Countdown"));
    }

    private void CountDown(Node clock)
    {
        clock.Child("Ring").Animate().FillTo(0, Seconds, Ease.Linear).Then(End);
        var number = clock.Child("Number");
        var beats = number.Animate();
        foreach (var left in Enumerable.Range(1, Seconds).Reverse())
            beats.Then(() => number.Get<Text>().Value = $"{left}").ScaleTo(1.25f, 0.1f).ScaleTo(1, 0.2f).Wait(0.7f);
    }
}
