namespace Vexmoor.Platform.Animation;

/// <summary>There are two pools, so that everything in one can be stopped without touching the other.</summary>
public enum TweenPool
{
    Main,
    Side,
}

/// <summary>
/// Changes a value over time, by default in game time and easing out. It starts by itself, reads its start value once its
/// delay is over, goes on while its node is hidden, and ends when that is destroyed. See <see cref="NodeTweens"/>.
/// </summary>
public class Tween
{
    private readonly Func<Action<float>> _begin;
    private Action<float>? _apply;
    private Action? _onUpdate;
    private Action? _onComplete;
    private Ease _ease = Ease.OutQuad;
    private float _delay;
    private int _passes = 1;
    private bool _turnsBack;
    private bool _inRealTime;
    private double _age;

    /// <param name="owner">The node whose tween this is. Without one it lasts until its end, even across scenes.</param>
    /// <param name="begin">Reads the start value, and returns what to do with each share of the way.</param>
    public Tween(Node? owner, float seconds, Func<Action<float>> begin)
    {
        (Owner, Seconds, _begin) = (owner, Math.Max(0, seconds), begin);
        Runtime.Current.Get<Animations>().Add(this);
    }

    public bool IsRunning
    {
        get => field && Owner is not { IsDestroyed: true };
        private set;
    } = true;

    internal Node? Owner { get; }

    internal TweenPool Pool { get; private set; }

    internal bool IsInSequence { get; set; }

    internal double Length => _delay + (double)Seconds * _passes;

    private protected float Seconds { get; set; }

    public static Tween Value(Node? owner, float from, float to, float seconds, Action<float> set) =>
        new(owner, seconds, () => share => set(float.Lerp(from, to, share)));

    /// <summary>A delayed call that is stopped with the owner's tweens.</summary>
    public static Tween After(Node? owner, float seconds, Action action) => new Tween(owner, seconds, () => _ => { }).OnComplete(action);

    public static void StopAll(TweenPool pool) => Runtime.Current.Get<Animations>().StopTweens(tween => tween.Pool == pool);

    public Tween Eased(Ease ease) => Change(() => _ease = ease);

    public Tween Delayed(float seconds) => Change(() => _delay = seconds);

    /// <summary>Runs whatever the time scale is, also while paused.</summary>
    public Tween InRealTime() => Change(() => _inRealTime = true);

    public Tween InPool(TweenPool pool) => Change(() => Pool = pool);

    /// <summary>Plays <paramref name="passes"/> times, or without end.</summary>
    public Tween Looped(bool backAndForth = false, int passes = int.MaxValue) =>
        Change(() => (_turnsBack, _passes) = (backAndForth, passes));

    public Tween OnUpdate(Action action) => Change(() => _onUpdate += action);

    public Tween OnComplete(Action action) => Change(() => _onComplete += action);

    /// <summary>Leaves the value where it is. The completion is not called.</summary>
    public void Stop() => IsRunning = false;

    internal void Advance() => AdvanceTo(_age += _inRealTime ? Time.RealDelta : Time.Delta);

    internal void AdvanceTo(double age)
    {
        if (!IsRunning || age + Time.Tolerance < _delay) return;

        var isOver = age + Time.Tolerance >= Length;
        try
        {
            _apply ??= _begin();
            Apply(age - _delay, isOver);
            _onUpdate?.Invoke();
            if (!isOver || !IsRunning) return;

            Stop();
            _onComplete?.Invoke();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Fault(exception);
        }
    }

    private protected virtual void Apply(double elapsed, bool isOver)
    {
        var passes = isOver ? _passes : Math.Max(0, elapsed) / Seconds;
        var pass = isOver ? _passes - 1 : (int)passes;
        var time = (float)(passes - pass);
        _apply!(_ease.At(_turnsBack && pass % 2 == 1 ? 1 - time : time));
    }

    private Tween Change(Action change)
    {
        change();
        return this;
    }
}
