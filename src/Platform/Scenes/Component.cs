namespace Vexmoor.Platform.Scenes;

/// <summary>A rule attached to a node, which the runtime calls as the game goes on.</summary>
public abstract partial class Component
{
    private Action? _unsubscribe;
    private bool _isCreated;

    public Node Node
    {
        get => field ?? throw new InvalidOperationException($"{GetType().Name} is not attached to a node.");
        internal set;
    }

    /// <summary>The component's own switch. A disabled one gets no updates, but its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (_isCreated) RefreshRunning();
        }
    } = true;

    /// <summary>Enabled, on a node that is active in the tree.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool HasStarted { get; set; }

    internal int LoopIndex { get; set; }

    /// <summary>Removes this component alone; its node stays.</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;

        IsDestroyed = true;
        RefreshRunning();
        StopRoutines();
        CancelCalls();
        if (_isCreated) Log.Guard(OnDestroy);
        Node.Detach(this);
    }

    internal static void Refresh(List<Component> components)
    {
        var joining = components.FindAll(component => !component._isCreated && component.Node.IsInScene);
        foreach (var component in joining) component.Register();
        foreach (var component in joining) component.Create();
        foreach (var component in components) component.RefreshRunning();
    }

    /// <summary>Once, on joining a running scene, hidden or not. A scene's creations all run before anything is enabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update or fixed step, which is after the first activation.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnFixedStep() { }

    protected internal virtual void OnUpdate() { }

    protected internal virtual void OnLateUpdate() { }

    protected internal virtual void OnFocusChanged(bool hasFocus) { }

    protected internal virtual void OnPauseChanged(bool isPaused) { }

    protected internal virtual void OnQuit() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>
    /// Subscribes until this component is next disabled, even if that happens halfway through a raising of the event.
    /// Call it from <see cref="OnEnable"/>.
    /// </summary>
    protected void Listen(GameEvent source, Action listener)
    {
        source.Subscribe(Hear);
        _unsubscribe += () => source.Unsubscribe(Hear);

        void Hear()
        {
            if (IsRunning) listener();
        }
    }

    /// <inheritdoc cref="Listen(GameEvent, Action)"/>
    protected void Listen<T>(GameEvent<T> source, Action<T> listener)
    {
        source.Subscribe(Hear);
        _unsubscribe += () => source.Unsubscribe(Hear);

        void Hear(T value)
        {
            if (IsRunning) listener(value);
        }
    }

    /// <summary>Runs before any creation callback of the same batch, so that those can find each other.</summary>
    private protected virtual void Register() { }

    private void Create()
    {
        if (_isCreated || IsDestroyed) return;

        _isCreated = true;
        Log.Guard(OnCreate);
    }

    private void RefreshRunning()
    {
        if (!Node.ActiveInTree) StopRoutines();

        var shouldRun = _isCreated && Enabled && !IsDestroyed && Node.ActiveInTree;
        if (shouldRun == IsRunning) return;

        IsRunning = shouldRun;
        if (shouldRun) BeginRunning();
        else EndRunning();
    }

    private void BeginRunning()
    {
        Runtime.Current.Components.Add(this);
        Log.Guard(OnEnable);
    }

    private void EndRunning()
    {
        Runtime.Current.Components.Remove(this);
        _unsubscribe?.Invoke();
        _unsubscribe = null;
        Log.Guard(OnDisable);
    }
}
