namespace Vexmoor.Platform.Animation;

/// <summary>
/// Plays one clip at a time, starting with the first; give it an empty one first to have it wait. Triggers and flags move it from
/// clip to clip. Disabling it pauses it; hiding its node makes it start over.
/// </summary>
public sealed class Animator(params Clip[] clips) : Component
{
    private readonly List<Transition> _transitions = [];
    private readonly HashSet<string> _flags = [];
    private readonly HashSet<string> _triggers = [];
    private Clip _clip = clips[0];
    private double _time;
    private int _nextEvent;
    private int _playCount;
    private bool _isFinished;

    /// <summary>Runs whatever the time scale is, also while paused.</summary>
    public bool InRealTime { get; init; }

    public float Speed { get; set; } = 1;

    /// <summary>The name of the clip that is playing, or that ended last.</summary>
    public string State => _clip.Name;

    /// <summary>The trigger leads to a clip, from any clip unless one is named. It stays set until it has.</summary>
    public Animator OnTrigger(string trigger, string play, string? from = null) =>
        Allow(from, play, () => _triggers.Remove(trigger));

    /// <summary>While the flag has this value it leads to a clip, from any other clip unless one is named.</summary>
    public Animator WhenFlag(string flag, bool value, string play, string? from = null) =>
        Allow(from, play, () => GetFlag(flag) == value && State != play);

    public void Play(string name) => Begin(Find(name));

    public void SetTrigger(string trigger) => _triggers.Add(trigger);

    public bool GetFlag(string flag) => _flags.Contains(flag);

    public void SetFlag(string flag, bool value)
    {
        if (value) _flags.Add(flag);
        else _flags.Remove(flag);
    }

    /// <summary>Goes back to the start of the first clip, with every trigger and flag cleared.</summary>
    public void Rebind()
    {
        _flags.Clear();
        _triggers.Clear();
        Begin(clips[0]);
    }

    internal void Advance()
    {
        TakeTransition();
        if (_isFinished) return;

        var playing = _playCount;
        _time += Speed * (InRealTime ? Time.RealDelta : Time.Delta);
        _clip.Pose((float)Math.Min(_time, _clip.Seconds));

        // An event may start another clip, or this one again; the rest of the old pass is then dropped.
        while (playing == _playCount && _nextEvent < _clip.Events.Count && HasReached(_clip.Events[_nextEvent].Time))
        {
            Log.Guard(_clip.Events[_nextEvent++].Action);
        }

        if (playing == _playCount && HasReached(_clip.Seconds)) EndPass();
    }

    protected override void OnCreate() => Runtime.Current.Get<Animations>().Add(this);

    protected override void OnEnable()
    {
        if (_time == 0) _clip.Pose(0);
    }

    protected override void OnDisable()
    {
        if (!Node.ActiveInTree) Rebind();
    }

    private bool HasReached(float time) => _time + Time.Tolerance >= time;

    private void EndPass()
    {
        if (_clip.Loops) (_time, _nextEvent) = (Math.Max(0, _time - _clip.Seconds), 0);
        else if (_clip.Next is { } next) Play(next);
        else _isFinished = true;
    }

    private void Begin(Clip clip)
    {
        (_clip, _time, _nextEvent, _isFinished) = (clip, 0, 0, false);
        _playCount++;
        if (IsRunning) clip.Pose(0);
    }

    private void TakeTransition()
    {
        foreach (var (from, to, tryTake) in _transitions)
        {
            if ((from is not null && from != _clip) || !tryTake()) continue;

            Begin(to);
            return;
        }
    }

    private Animator Allow(string? from, string to, Func<bool> tryTake)
    {
        _transitions.Add(new Transition(from is null ? null : Find(from), Find(to), tryTake));
        return this;
    }

    private Clip Find(string name) =>
        Array.Find(clips, clip => clip.Name == name) ?? throw new ArgumentException($"There is no clip '{name}'.", nameof(name));

    private readonly record struct Transition(Clip? From, Clip To, Func<bool> TryTake);
}
