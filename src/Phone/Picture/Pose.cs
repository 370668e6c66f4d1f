using SkiaSharp;

namespace PuzzleParade.Phone;

/// <summary>How the screen's picture is moved, so that tilting, shaking and vibration can be seen.</summary>
/// <param name="Lean">As <see cref="Motion.Lean"/>.</param>
/// <param name="Jolt">In units of the column.</param>
public readonly record struct Pose(Vector2 Lean, Vector2 Jolt)
{
    private const float ShakeJolt = 9;
    private const float BuzzJolt = 5;
    private const float RollDegrees = 5;
    private const float Recession = 0.00016f;

    /// <summary>A leaning picture steps back by this much, so that its corners stay in sight.</summary>
    private const float Shrink = 0.14f;

    private SKMatrix Leaning
    {
        get
        {
            var (middle, scale) = (World.ScreenSize / 2, 1 - (Shrink * Lean.Length()));
            return SKMatrix.CreateTranslation(-middle.X, -middle.Y)
                .PostConcat(SKMatrix.CreateScale(scale, scale))
                .PostConcat(SKMatrix.Identity with { Persp1 = Lean.X * Recession })
                .PostConcat(SKMatrix.CreateRotationDegrees(Lean.Y * RollDegrees))
                .PostConcat(SKMatrix.CreateTranslation(middle.X, middle.Y));
        }
    }

    public static Pose Of(Motion motion, int buzz) =>
        new(motion.Lean, new Vector2(buzz * BuzzJolt, motion.Swing * ShakeJolt));

    /// <summary>The point of the upright picture that is seen at a point. A jolt is too brief to aim by.</summary>
    public Vector2 Unlean(Vector2 point) => Lean == Vector2.Zero ? point : Leaning.Invert().MapPoint(point);

    /// <summary>Moves the pixels of a picture that was drawn at that scale.</summary>
    internal SKMatrix ToMatrix(float scale)
    {
        // A jolt by whole pixels is a plain copy.
        var jolt = Vector2.Round(Jolt * scale);
        var shift = SKMatrix.CreateTranslation(jolt.X, jolt.Y);
        return Lean == Vector2.Zero
            ? shift
            : SKMatrix.CreateScale(1 / scale, 1 / scale).PostConcat(Leaning)
                .PostConcat(SKMatrix.CreateScale(scale, scale)).PostConcat(shift);
    }
}
