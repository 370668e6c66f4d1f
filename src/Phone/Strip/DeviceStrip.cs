namespace PuzzleParade.Phone;

/// <summary>The banner, and the controls that shake and tilt the phone.</summary>
public sealed class DeviceStrip
{
    /// <summary>Long enough for a mere click to tip the phone all the way, and for that to be seen.</summary>
    private const int ShortestTiltFrames = 45;

    private static readonly (Gesture Gesture, Tilt Tilt)[] Tilts =
        [(Gesture.TiltLeft, Tilt.Left), (Gesture.TiltUp, Tilt.Up), (Gesture.TiltRight, Tilt.Right)];

    private readonly Motion _motion;
    private readonly Node _banner;
    private readonly Dictionary<Gesture, GestureButton> _buttons;
    private long _tiltLastsUntil;

    public DeviceStrip(IDevice device, Motion motion)
    {
        var scene = DeviceScene.Open(device, DeviceScene.Strip);
        (World, _motion, _banner) = (scene.World, motion, scene.Child("Banner"));
        _buttons = Enum.GetValues<Gesture>()
            .ToDictionary(gesture => gesture, gesture => scene.Child(gesture.ToString()).Add<GestureButton>());
    }

    public World World { get; }

    /// <summary>The next frame in which the strip can change by itself.</summary>
    public long NextBusyFrame => World.Frame < _tiltLastsUntil ? World.Frame + 1 : World.NextBusyFrame;

    public void Hold(Gesture gesture) => _buttons[gesture].KeyDown();

    public void LetGo(Gesture gesture) => _buttons[gesture].KeyUp();

    public void LetGo()
    {
        foreach (var button in _buttons.Values)
            button.KeyUp();
    }

    /// <param name="bannerShown">Whether there is a banner to show.</param>
    /// <param name="movesDevice">If not, what the player does here is dropped rather than kept for later.</param>
    public void Step(bool bannerShown, bool movesDevice)
    {
        _banner.Active = bannerShown;
        World.Step();

        if (_buttons[Gesture.Shake].Poll() && movesDevice)
            _motion.Shake();
        _motion.Tilt = NextTilt(movesDevice);

        _buttons[Gesture.Shake].Light(_motion.Swing != 0 && movesDevice);
        foreach (var (gesture, tilt) in Tilts)
            _buttons[gesture].Light(_motion.Tilt == tilt);
    }

    private Tilt NextTilt(bool movesDevice)
    {
        var held = Tilt.None;
        foreach (var (gesture, tilt) in Tilts)
        {
            if (_buttons[gesture].Poll())
                held = tilt;
        }
        if (!movesDevice)
            return Tilt.None;
        if (held == Tilt.None)
            return World.Frame < _tiltLastsUntil ? _motion.Tilt : Tilt.None;
        if (held != _motion.Tilt)
            _tiltLastsUntil = World.Frame + ShortestTiltFrames;
        return held;
    }
}
