namespace PuzzleParade.Engine;

public sealed partial class Node
{
    private Vector2 _size;

    /// <summary>Where the pivot lies, measured from the parent's pivot in the parent's units.</summary>
    public Vector2 LocalPosition { get; set; }

    /// <summary>Where the pivot lies on the screen.</summary>
    public Vector2 Position
    {
        get => Parent?.ToScreen(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent == null ? value : Parent.ToLocal(value) ?? LocalPosition;
    }

    /// <summary>The point that is placed, scaled and turned about: (0, 0) bottom left, (1, 1) top right.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>The places on the parent that this rectangle's corners follow when the parent is resized.</summary>
    public Anchors Anchors { get; set; } = Anchors.Centre;

    public Vector2 Size
    {
        get => _size;
        set
        {
            var growth = value - _size;
            _size = value;
            foreach (var child in _children)
            {
                var (low, high) = ((child.Anchors.Min - Pivot) * growth, (child.Anchors.Max - Pivot) * growth);
                child.LocalPosition += low + (high - low) * child.Pivot;
                child.Size += high - low;
            }
        }
    }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees about the horizontal, vertical and view axes, exactly as they were set.</summary>
    public Vector3 Angles { get; set; }

    /// <summary>Degrees about the view axis, anticlockwise.</summary>
    public float Angle
    {
        get => Angles.Z;
        set => Angles = Angles with { Z = value };
    }

    /// <summary><see cref="Angle"/> from 0 up to 360.</summary>
    public float WrappedAngle => (Angle % 360 + 360) % 360;

    /// <summary>The rectangle's bottom left corner, measured from the pivot.</summary>
    public Vector2 Min => -Pivot * Size;

    /// <summary>The rectangle's top right corner, measured from the pivot.</summary>
    public Vector2 Max => Min + Size;

    /// <summary>The middle of the rectangle on the screen.</summary>
    public Vector2 Centre => ToScreen(Min + Size / 2);

    /// <summary>How far a pressed control is drawn below its place. The pointer does not notice.</summary>
    internal float Sink { get; set; }

    /// <summary>Seen straight on: a turn about the vertical axis narrows, about the horizontal flattens.</summary>
    internal Matrix3x2 ToParent
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(Scale);
            if (Angles != Vector3.Zero)
            {
                var (sinX, cosX) = float.SinCosPi(Angles.X / 180);
                var (sinY, cosY) = float.SinCosPi(Angles.Y / 180);
                var (sinZ, cosZ) = float.SinCosPi(Angles.Z / 180);
                matrix *= new Matrix3x2(cosZ, sinZ, -sinZ, cosZ, 0, 0)
                    * new Matrix3x2(cosY, 0, sinX * sinY, cosX, 0, 0);
            }
            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    private Matrix3x2 ScreenMatrix => Parent == null ? ToParent : ToParent * Parent.ScreenMatrix;

    private Vector2 ScreenScale => Scale * (Parent?.ScreenScale ?? Vector2.One);

    private float ScreenAngle => Angle + (Parent?.ScreenAngle ?? 0);

    public Vector2 ToScreen(Vector2 local) => Vector2.Transform(local, ScreenMatrix);

    /// <summary>A point of the screen as measured from the pivot; none while it is shrunk to nothing.</summary>
    public Vector2? ToLocal(Vector2 screen) =>
        Matrix3x2.Invert(ScreenMatrix, out var inverse) ? Vector2.Transform(screen, inverse) : null;

    public void SetScale(float scale) => Scale = new Vector2(scale);

    public bool HasScale(float scale) => Vector2.DistanceSquared(Scale, new Vector2(scale)) < 1e-10f;

    /// <summary>Moves along the object's own axes, which turn with it.</summary>
    public void MoveBy(Vector2 step) =>
        Position += Vector2.Transform(step, Matrix3x2.CreateRotation(float.DegreesToRadians(ScreenAngle)));

    public float DistanceTo(Vector2 point) => Vector2.Distance(Position, point);

    public float DistanceTo(Node other) => DistanceTo(other.Position);

    /// <summary>Standing exactly on a point, but for the rounding that differing parents bring.</summary>
    public bool IsAt(Vector2 point) => DistanceTo(point) < 0.01f;

    public bool IsAt(Node other) => IsAt(other.Position);
}
