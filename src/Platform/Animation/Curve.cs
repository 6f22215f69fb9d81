namespace Vexmoor.Platform.Animation;

/// <summary>A value at a time, written as (time, value) or (time, value, ease).</summary>
/// <param name="Ease">How the value is reached from the key before; gently at both ends unless given.</param>
public readonly record struct Keyframe<T>(float Time, T Value, Ease? Ease = null)
{
    public static implicit operator Keyframe<T>((float Time, T Value) key) => new(key.Time, key.Value);

    public static implicit operator Keyframe<T>((float Time, T Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}

/// <summary>Keyframes in order of time, sampled in between. Before the first and after the last it holds their values.</summary>
public sealed class Curve<T>(Func<T, T, float, T> blend, params Keyframe<T>[] keys)
{
    public T At(float time)
    {
        if (time < keys[0].Time) return keys[0].Value;

        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time) return blend(from.Value, to.Value, (to.Ease ?? Ease.InOutSine).At((time - from.Time) / (to.Time - from.Time)));
        }

        return keys[^1].Value;
    }
}
