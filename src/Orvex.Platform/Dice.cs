namespace Orvex.Platform;

/// <summary>The runtime's source of chance, for the main thread.</summary>
public static class Dice
{
    /// <summary>A number from 0 up to 1.</summary>
    public static float Value => Runtime.Current.Random.NextSingle();

    /// <summary>A whole number from <paramref name="min"/> up to, but never, <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => max > min ? Runtime.Current.Random.Next(min, max) : min;

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
