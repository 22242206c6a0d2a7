namespace Lacrosse.Platform;

/// <summary>The device's one random generator. The same seed gives the same rolls.</summary>
public static class Dice
{
    /// <summary>A number from 0 to 1.</summary>
    public static float Value => Engine.Current.Random.NextSingle();

    /// <summary>
    /// A whole number from <paramref name="min"/> up to but excluding <paramref name="max"/>; min when there is none.
    /// </summary>
    public static int Range(int min, int max) => max <= min ? min : Engine.Current.Random.Next(min, max);

    public static float Range(float min, float max) => min + (max - min) * Value;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
