using System.Diagnostics;

namespace PuzzleParade.Desktop;

internal static class GameLoop
{
    /// <summary>Shows the phone in a window until the player closes it.</summary>
    public static void Run(Handset handset, Window window)
    {
        using var view = new HandsetView(handset);
        using var picture = new WindowPicture(window, view);
        picture.Show();
        handset.Device.Log(LogLevel.Debug, "The first picture is shown.");

        // Looking for devices can take a while, and the picture should not wait for it.
        using (var icon = WindowIcon.Draw(handset.Device))
            window.SetIcon(icon);
        using var speaker = new Speaker(handset.Device.Mixer, handset.Device.Log);
        using var sensor = new MotionSensor(new Accelerometer(handset.Game.Motion));
        using var cursor = new Cursor();
        var input = new Input(window, picture, handset);

        var (clock, watch) = (new StepClock(), Stopwatch.StartNew());
        while (input.Poll())
        {
            sensor.Read();
            for (var steps = clock.Take(watch.Elapsed); steps > 0; steps--)
                handset.Step();
            picture.Show();
            cursor.IsHand = handset.InvitesClick;
            window.TakeTextFor(handset.Field);
            Thread.Sleep((int)Math.Max(0, Math.Ceiling((clock.NextDue - watch.Elapsed).TotalMilliseconds)));
        }
    }
}
