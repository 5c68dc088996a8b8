namespace Zentabro.Engine;

/// <summary>The app's one source of randomness.</summary>
public static class Chance
{
    public static Random Source { get; internal set; } = new(0);

    /// <summary>A whole number from <paramref name="min"/> up to but not including <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => max > min ? Source.Next(min, max) : min;

    public static double Range(double min, double max) => min + (Source.NextDouble() * (max - min));

    public static T Pick<T>(IReadOnlyList<T> items) => items[Source.Next(items.Count)];
}
