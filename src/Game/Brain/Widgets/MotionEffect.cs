namespace PuzzleParade.Game;

/// <summary>What a scene shows of the shake or tilt that its level waits for, without the script knowing.</summary>
public abstract class MotionEffect : Component
{
    /// <param name="side">-1 for a tilt to the left, otherwise 1. Scenes are written for 1.</param>
    public abstract void Play(int side);

    public static void PlayAll(Node level, int side = 1) =>
        level.FindAllEvenHidden<MotionEffect>().ForEach(effect => effect.Play(side));
}
