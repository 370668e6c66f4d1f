namespace PuzzleParade.Engine;

public static class RandomExtensions
{
    /// <summary>A number from <paramref name="min"/> to <paramref name="max"/>.</summary>
    public static float Between(this Random random, float min, float max) => min + (max - min) * random.NextSingle();

    public static T Pick<T>(this Random random, IReadOnlyList<T> items) => items[random.Next(items.Count)];
}
