namespace Vexmoor.Platform.Animation;

/// <summary>Tweens on one time line, which run on its clock and stop with it.</summary>
public sealed class Sequence(Node? owner) : Tween(owner, seconds: 0, () => _ => { })
{
    private readonly List<(double Start, Tween Tween)> _tweens = [];

    /// <summary>Plays a tween after everything so far.</summary>
    public Sequence Then(Tween tween) => Insert(Seconds, tween);

    /// <summary>Plays a tween alongside the last one.</summary>
    public Sequence Also(Tween tween) => Insert(_tweens.Count > 0 ? _tweens[^1].Start : 0, tween);

    public Sequence ThenWait(float seconds) => Then(After(null, seconds, () => { }));

    public Sequence ThenCall(Action action) => Then(After(null, 0, action));

    private protected override void Apply(double elapsed, bool isOver)
    {
        foreach (var (start, tween) in _tweens)
        {
            if (IsRunning) tween.AdvanceTo(isOver ? tween.Length : elapsed - start);
        }
    }

    private Sequence Insert(double start, Tween tween)
    {
        tween.IsInSequence = true;
        _tweens.Add((start, tween));
        Seconds = Math.Max(Seconds, (float)(start + tween.Length));
        return this;
    }
}
