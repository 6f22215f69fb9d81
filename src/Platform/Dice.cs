#pragma warning disable RS0030 // This is the wrapper that the rest of the game is sent to.

namespace Vexmoor.Platform;

/// <summary>The game's one source of chance. The same seed gives the same draws.</summary>
public static class Dice
{
    private static readonly PerRuntime<Random> Source = new(() => new Random(Runtime.Current.Options.Seed));

    /// <summary>From 0 up to 1.</summary>
    public static float Value => Source.Value.NextSingle();

    /// <summary>A whole number from <paramref name="min"/> to just below <paramref name="max"/>; an empty range gives its start.</summary>
    public static int Range(int min, int max) => max > min ? Source.Value.Next(min, max) : min;

    public static float Range(float min, float max) => min + (max - min) * Value;

    public static Vector2 Direction() => Geometry.Direction(Range(0f, 360f));

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
