/*
 * Describes an animation as a list of setters over time and a sorted list of events, and keeps no
 * playing state itself. The track methods all end in Track, which wraps the keys in a Curve.
 * Animator calls Pose with the time so far, then raises the events it has reached.
 */
namespace Vexmoor.Platform.Animation;

/// <summary>
/// Keyframed tracks and timed events, played by an <see cref="Animator"/>. A clip sets only what it has tracks for, and lets go
/// of it once it has ended.
/// </summary>
public sealed class Clip(string name, float seconds = 0)
{
    private readonly List<Action<float>> _tracks = [];
    private readonly List<(float Time, Action Action)> _events = [];

    public string Name => name;

    public float Seconds => seconds;

    internal bool Loops { get; private set; }

    internal string? Next { get; private set; }

    internal IReadOnlyList<(float Time, Action Action)> Events => _events;

    public Clip Looped()
    {
        Loops = seconds > 0 ? true : throw new InvalidOperationException($"Clip '{name}' is too short to loop.");
        return this;
    }

    /// <summary>Names the clip that follows when this one ends.</summary>
    public Clip Then(string next)
    {
        // The name is looked up only when the clip ends, so an unknown one throws then; a looped
        // clip does not use it.
        Next = next;
        return this;
    }

    public Clip Raise(float time, Action action)
    {
        // Animator walks the events by one rising index, so they must stay in order of time. With
        // events at 0.2 and 0.5, another at 0.5 goes last and one at 0.1 first. A time past the
        // end is cut to the end, or the clip could finish before it.
        _events.Insert(_events.FindLastIndex(earlier => earlier.Time <= time) + 1, (Math.Min(time, seconds), action));
        return this;
    }

    public Clip RaiseAtEnd(Action action) => Raise(seconds, action);

    public Clip Move(Node node, params Keyframe<Vector2>[] keys) => Track(Vector2.Lerp, keys, value => node.Position = value);

    public Clip MoveX(Node node, params Keyframe<float>[] keys) => Drive(value => node.Position = node.Position with { X = value }, keys);

    public Clip MoveY(Node node, params Keyframe<float>[] keys) => Drive(value => node.Position = node.Position with { Y = value }, keys);

    public Clip Scale(Node node, params Keyframe<float>[] keys) => Drive(value => node.Scale = new Vector2(value), keys);

    public Clip Stretch(Node node, params Keyframe<Vector2>[] keys) => Track(Vector2.Lerp, keys, value => node.Scale = value);

    public Clip Turn(Node node, params Keyframe<float>[] keys) => Drive(value => node.Angle = value, keys);

    public Clip Fade(Node node, params Keyframe<float>[] keys) => Drive(value => node.Alpha = value, keys);

    public Clip Tint(Visual visual, params Keyframe<Color>[] keys) => Track(Color.Lerp, keys, value => visual.Tint = value);

    /// <summary>
    /// The blend ignores the share and keeps the earlier key, so (0, false), (0.4, true) flips at
    /// exactly 0.4.
    /// </summary>
    public Clip Show(Node node, params Keyframe<bool>[] keys) => Track((from, _, _) => from, keys, value => node.Active = value);

    /// <summary>A track for any number.</summary>
    public Clip Drive(Action<float> set, params Keyframe<float>[] keys) => Track(float.Lerp, keys, set);

    internal void Pose(float time)
    {
        // Tracks run in the order added, so of two that set the same property the later wins.
        foreach (var track in _tracks) track(time);
    }

    private Clip Track<T>(Func<T, T, float, T> blend, Keyframe<T>[] keys, Action<T> set)
    {
        var curve = new Curve<T>(blend, keys);
        _tracks.Add(time => set(curve.At(time)));
        return this;
    }
}
