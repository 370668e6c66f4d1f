namespace PuzzleParade.Phone;

/// <summary>
/// The phone in the player's hand: the game on its screen, the ad card that may cover it, and the strip below. It
/// is all that the window shows, without the window. Points are those of the <see cref="Column"/>.
/// </summary>
public sealed class Handset
{
    private readonly MultiClick _clicks;
    private int _nextTip;
    private Vector2 _point;
    private World? _pressed;

    /// <param name="clock">The player's, which runs on while the game's time stands still under a card.</param>
    public Handset(HandsetDevice device, int seed, TimeProvider? clock = null)
    {
        Device = device;
        clock ??= TimeProvider.System;
        var start = clock.GetTimestamp();
        _clicks = new MultiClick(() => clock.GetElapsedTime(start).TotalSeconds);
        _nextTip = new Random(seed).Next(byte.MaxValue);
        Game = GameApp.Start(device, seed);
        Game.Clicks = _clicks;
        device.Native.Opened += _clicks.Leave;
        Strip = new DeviceStrip(device, Game.Motion);
    }

    public HandsetDevice Device { get; }

    public World Game { get; }

    public DeviceStrip Strip { get; }

    /// <summary>While there is one, the game takes no input and its time stands still.</summary>
    public AdCard? Card { get; private set; }

    /// <summary>The world that is seen on the screen.</summary>
    public World Front => Card?.World ?? Game;

    public Pose Pose => Card == null ? Pose.Of(Game.Motion, Device.Native.Buzz) : default;

    /// <summary>The field that takes typing, if any does.</summary>
    public InputField? Field => Front.Keyboard.Focus;

    /// <summary>Whether the mouse pointer should be a hand.</summary>
    public bool InvitesClick => WorldUnderPointer is { } world && Control.InvitesClickAt(world, PointIn(world));

    private World? WorldUnderPointer =>
        !Column.Holds(_point) ? null : _point.Y < World.ScreenSize.Y ? Front : Strip.World;

    public void MoveTo(Vector2 point) => _point = point;

    /// <summary>The world that is pressed keeps the pointer until the release, wherever it goes.</summary>
    public void Press()
    {
        _pressed ??= WorldUnderPointer;
        ReportPoint();
        _pressed?.Pointer.Press();
    }

    public void Release()
    {
        ReportPoint();
        _pressed?.Pointer.Release();
        _pressed = null;
    }

    /// <summary>Lets go of the pointer and the keys, whose release will never be heard.</summary>
    public void LoseFocus()
    {
        Release();
        Strip.LetGo();
    }

    /// <summary>A key that stands for a control of the strip, unless a field has the keyboard.</summary>
    public void PressKey(Gesture gesture)
    {
        if (Field == null)
            Strip.Hold(gesture);
    }

    /// <summary>
    /// How many of the coming steps can be left out, since nothing would happen in them without input: none while
    /// anything moves or an ad is up, and none past the one in which a clock runs out. Endless motion that is
    /// <paramref name="seen"/> is stepped every <see cref="World.AmbientFrames"/>, since its looks follow the clock.
    /// </summary>
    public long StepsAtRest(bool seen)
    {
        if (Card != null || Device.Ads.HasNews || Device.Ads.Showing != null || !Device.Native.IsIdle)
            return 0;
        var busy = Math.Min(Game.NextBusyFrame - Game.Frame, Strip.NextBusyFrame - Strip.World.Frame);
        if (seen && (Game.MovesForEver || Strip.World.MovesForEver))
            busy = Math.Min(busy, World.AmbientFrames);
        return busy - 1;
    }

    /// <summary>Lets that many steps go by; no more than <see cref="StepsAtRest"/> allows.</summary>
    public void Skip(long steps)
    {
        Game.Skip(steps);
        Strip.World.Skip(steps);
    }

    public void Step()
    {
        ReportPoint();
        if (Card is { IsOver: true })
        {
            Device.Ads.Close();
            Card = null;
        }

        Game.MakeCurrent();
        Game.Guard(Device.Ads, static ads => ads.Pump());
        Device.Native.Advance(Game);
        Strip.Step(Device.Ads.BannerShown, movesDevice: Card == null);
        if (Device.Ads.Showing == null)
            Game.Step();

        FollowAds();
        Card?.World.Step();
    }

    private void FollowAds()
    {
        var wanted = Device.Ads.Showing;
        if (Card?.Kind == wanted)
            return;
        Release();
        Card = wanted switch
        {
            AdKind.RewardedVideo => new VideoCard(Device, _nextTip++),
            AdKind.Interstitial => new InterstitialCard(Device),
            _ => null,
        };

        // The card's clicks and the game's are judged as one player's, so that the rest of a multi-click that opened
        // or closed the card reaches neither.
        if (Card != null)
            Card.World.Clicks = _clicks;
    }

    private void ReportPoint()
    {
        var world = _pressed ?? Front;
        world.Pointer.MoveTo(PointIn(world));
    }

    private Vector2 PointIn(World world) =>
        world == Strip.World ? Column.ToStrip(_point) : Column.FlipScreen(Pose.Unlean(_point));
}
