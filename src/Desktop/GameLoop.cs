using System.Diagnostics;

namespace PuzzleParade.Desktop;

internal static class GameLoop
{
    /// <summary>A resting window still steps once a second, for what follows the wall clock, such as the date.</summary>
    private const int LongestRest = World.FramesPerSecond - 1;

    /// <summary>Shows the phone in a window until the player closes it.</summary>
    public static void Run(Handset handset, Window window)
    {
        using var view = new HandsetView(handset);
        using var picture = new WindowPicture(window, view);
        picture.Show();
        handset.Device.Log(LogLevel.Debug, "The first picture is shown.");

        // Looking for devices can take a while, and the picture should not wait for it. On Windows the window has
        // the executable's icon already.
        if (!OperatingSystem.IsWindows())
        {
            using var icon = GameIcon.Draw(handset.Device);
            window.SetIcon(icon);
        }
        using var speaker = new Speaker(handset.Device.Mixer, handset.Device.Log);
        using var sensor = new MotionSensor(new Accelerometer(handset.Game.Motion));
        using var cursor = new Cursor();
        var input = new Input(window, picture, handset);
        using var ending = Input.EndOnRequest();

        var (clock, watch) = (new StepClock(), Stopwatch.StartNew());
        var painted = true;
        while (true)
        {
            // Steps in which nothing would have happened are let go by, up to the one in which the input that ended
            // the rest is seen, so that every clock comes out as if each had been taken.
            var skipped = Math.Clamp(clock.Owed(watch.Elapsed) - 1, 0, StepsAtRest(handset, sensor, painted));
            handset.Skip(skipped);
            clock.Skip(skipped);

            if (!input.Poll())
                break;
            sensor.Read();
            for (var steps = clock.Take(watch.Elapsed); steps > 0; steps--)
                handset.Step();

            // Endless motion under another screen need not be stepped as if it were seen.
            painted = picture.Show();
            cursor.IsHand = handset.InvitesClick;
            window.TakeTextFor(handset.Field);

            // While nothing moves, the window waits for input or for the next step in which something happens.
            var next = clock.DueAfter(Math.Min(StepsAtRest(handset, sensor, painted), LongestRest));
            input.Wait(next - watch.Elapsed);
        }
    }

    private static long StepsAtRest(Handset handset, MotionSensor sensor, bool seen) =>
        sensor.IsPresent ? 0 : handset.StepsAtRest(seen);
}
