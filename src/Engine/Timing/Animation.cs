/*
 * Moves, scales, turns, recolours or fills nodes by working through a list of steps. The chained
 * calls only append steps or change settings; Advance then begins the current step, applies it for
 * the present time, and passes through several steps in one call if enough time has gone by. A
 * step's starting value is read when it is first reached and its delegate is kept, so later plays
 * reuse both. The animation kills itself when its plays are done or when it reaches a step whose
 * object is doomed.
 */
namespace PuzzleParade.Engine;

/// <summary>
/// Steps that play one after another: <c>mark.Animate().ScaleTo(1.3f, 0.2f).Wait(0.2f).Then(Celebrate)</c>. A step
/// starts from the value it finds when its turn comes. For things that happen together, begin several animations.
/// </summary>
public sealed class Animation : Job
{
    private readonly List<Step> _steps = [];
    private Node _subject;
    /// <summary>
    /// When the current step was due to start, which can differ a little from the frame that
    /// reached it.
    /// </summary>
    private double _stepBegan;
    private int _index;
    /// <summary>
    /// Includes the play in progress: Loop(3) falls to 2, then 1, rewinding each time, and ends at
    /// 0.
    /// </summary>
    private int _playsLeft = 1;
    private bool _isEndless;

    internal Animation(Node owner)
        : base(owner)
    {
        _subject = owner;
        // The first step is timed from construction, not from the first Advance.
        _stepBegan = Now;
    }

    internal string? Id { get; private set; }

    /// <summary>The steps that follow move another object. Waits and calls go on even when that is destroyed.</summary>
    public Animation On(Node subject)
    {
        _subject = subject;
        return this;
    }

    /// <summary>Gives it an identifier for <see cref="World.KillAnimations"/>.</summary>
    public Animation Named(string id)
    {
        Id = id;
        return this;
    }

    /// <summary>Plays that many times, or for ever, each time from the values that it first found.</summary>
    public Animation Loop(int times = int.MaxValue)
    {
        (_playsLeft, _isEndless) = (times, times == int.MaxValue);
        return this;
    }

    public Animation Wait(float seconds)
    {
        // The owner is the subject here, so a doomed object given to On does not stop the wait.
        Add(Owner, seconds, Ease.Linear, static _ => static _ => { });
        _steps[^1].IsPause = true;
        return this;
    }

    /// <summary>
    /// With no length, the step is only ever applied with 1, so the action runs once per play.
    /// </summary>
    public Animation Then(Action action) => Add(Owner, 0, Ease.Linear, _ => _ => action());

    public Animation MoveTo(Vector2 position, float seconds, Ease ease = Ease.Out) =>
        Between(node => node.Position,
            (node, from, t) => node.Position = Vector2.Lerp(from, position, t), seconds, ease);

    /// <summary>
    /// Y is read afresh at each write, so another animation can move it meanwhile.
    /// </summary>
    public Animation MoveXTo(float x, float seconds, Ease ease = Ease.Out) =>
        Between(node => node.Position.X,
            (node, from, t) => node.Position = node.Position with { X = float.Lerp(from, x, t) }, seconds, ease);

    public Animation MoveYTo(float y, float seconds, Ease ease = Ease.Out) =>
        Between(node => node.Position.Y,
            (node, from, t) => node.Position = node.Position with { Y = float.Lerp(from, y, t) }, seconds, ease);

    public Animation MoveLocalTo(Vector2 position, float seconds, Ease ease = Ease.Out) =>
        Between(node => node.LocalPosition,
            (node, from, t) => node.LocalPosition = Vector2.Lerp(from, position, t), seconds, ease);

    public Animation ScaleTo(float scale, float seconds, Ease ease = Ease.Out) =>
        ScaleTo(new Vector2(scale), seconds, ease);

    public Animation ScaleTo(Vector2 scale, float seconds, Ease ease = Ease.Out) =>
        Between(node => node.Scale, (node, from, t) => node.Scale = Vector2.Lerp(from, scale, t), seconds, ease);

    public Animation RotateTo(float angle, float seconds, Ease ease = Ease.Out) =>
        RotateTo(new Vector3(0, 0, angle), seconds, ease);

    public Animation RotateTo(Vector3 angles, float seconds, Ease ease = Ease.Out) =>
        Between(node => node.Angles, (node, from, t) => node.Angles = Vector3.Lerp(from, angles, t), seconds, ease);

    public Animation RotateBy(float angle, float seconds, Ease ease = Ease.Out) =>
        RotateBy(new Vector3(0, 0, angle), seconds, ease);

    /// <summary>Adds a turn, on top of whatever else is turning the object meanwhile.</summary>
    public Animation RotateBy(Vector3 turn, float seconds, Ease ease = Ease.Out) => Add(_subject, seconds, ease, node =>
    {
        var added = 0f;
        return t =>
        {
            // Adds only what is still missing: for a turn of 180, t at 0.25, 0.6 and 1 adds 45, 63
            // and 72.
            node.Angles += turn * (t - added);
            // Back to zero at the end, because a loop reuses this closure and must add the whole
            // turn again.
            added = t < 1 ? t : 0;

            // Many small additions leave crumbs, and half a turn must read back as 180.
            if (t == 1)
                node.Angles = Vector3.Round(node.Angles * 100) / 100;
        };
    });

    public Animation ColorTo(Color color, float seconds, Ease ease = Ease.Out) =>
        Between(node => Look(node).Color,
            (node, from, t) => Look(node).Color = Color.Lerp(from, color, t), seconds, ease);

    public Animation FadeTo(float alpha, float seconds, Ease ease = Ease.Out) =>
        Between(node => Look(node).Alpha,
            (node, from, t) => Look(node).Alpha = float.Lerp(from, alpha, t), seconds, ease);

    public Animation FillTo(float fill, float seconds, Ease ease = Ease.Out) =>
        Between(node => node.Get<Image>().Fill,
            (node, from, t) => node.Get<Image>().Fill = float.Lerp(from, fill, t), seconds, ease);

    /// <summary>Rattles to and fro about its place, less and less, that many times a second.</summary>
    public Animation Shake(float strength, float rate, float seconds) =>
        Between(node => node.LocalPosition, (node, rest, t) =>
        {
            var swings = t * seconds * rate;
            // The direction changes by 2.4 radians at each whole swing, where the sine is zero, so
            // there is no jump.
            var (sin, cos) = MathF.SinCos(MathF.Floor(swings) * 2.4f);
            node.LocalPosition = rest + new Vector2(cos, sin) * float.SinPi(swings * 2) * strength * (1 - t);
        }, seconds, Ease.Linear);

    /// <summary>
    /// A step of no length may be a call that must run on time, so it rules this out.
    /// </summary>
    internal override bool IsEndless => _isEndless && !_steps.Exists(static step => step.Seconds == 0) && !IsPausing;

    internal override double Due => IsPausing ? _stepBegan + _steps[_index].Seconds : Now;

    private bool IsPausing => _index < _steps.Count && _steps[_index].IsPause;

    internal override void Advance()
    {
        while (!IsOver && _index < _steps.Count)
        {
            var step = _steps[_index];
            // Ends the whole animation, including any waits and calls after this step.
            if (step.Subject.IsDoomed)
                break;
            step.Apply ??= step.Begin(step.Subject);
            if (!HasCome(_stepBegan + step.Seconds))
            {
                // A step may finish up to Tolerance early, which leaves the next start slightly
                // ahead of Now; hence the floor at 0.
                var t = (float)Math.Max(0, (Now - _stepBegan) / step.Seconds);
                // Ease.Out at half time gives 0.5 * 1.5 = 0.75.
                step.Apply(step.Ease == Ease.Linear ? t : t * (2 - t));
                return;
            }
            // Adds the planned length instead of taking Now, so a late frame's excess counts
            // towards the next step.
            _stepBegan += step.Seconds;
            // Without a step that takes time, rewinding would keep this loop spinning within one
            // call.
            if (++_index == _steps.Count && --_playsLeft > 0 && _steps.Exists(static each => each.Seconds > 0))
                _index = 0;
            // Comes after the index has moved, so an action that throws or re-enters Advance does
            // not repeat its own step.
            step.Apply(1);
        }
        Kill();
    }

    private static Graphic Look(Node node) => node.Get<Graphic>();

    private Animation Between<T>(Func<Node, T> read, Action<Node, T, float> write, float seconds, Ease ease) =>
        Add(_subject, seconds, ease, node =>
        {
            var from = read(node);
            return t => write(node, from, t);
        });

    private Animation Add(Node subject, float seconds, Ease ease, Func<Node, Action<float>> begin)
    {
        _steps.Add(new Step(subject, Exact(seconds), ease, begin));
        return this;
    }

    private sealed record Step(Node Subject, double Seconds, Ease Ease, Func<Node, Action<float>> Begin)
    {
        public Action<float>? Apply { get; set; }

        public bool IsPause { get; set; }
    }
}
