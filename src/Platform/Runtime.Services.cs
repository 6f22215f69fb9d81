namespace Vexmoor.Platform;

public sealed partial class Runtime
{
    private static int _slotCount;

    private readonly List<IDisposable> _owned = [];
    private object?[] _slots = new object?[256];

    /// <summary>This runtime's one <typeparamref name="T"/>, made on first use and disposed with the runtime.</summary>
    public T Get<T>() where T : class, new() => Find<T>() ?? Provide(new T());

    /// <summary>The <typeparamref name="T"/> that was provided or made, if any.</summary>
    public T? Find<T>() where T : class => (T?)Slot(SlotOf<T>.Index);

    /// <summary>Hands the runtime a service, such as the host's sound device.</summary>
    public T Provide<T>(T service) where T : class
    {
        Slot(SlotOf<T>.Index) = service;
        if (service is IDisposable disposable) _owned.Add(disposable);
        return service;
    }

    internal static int ReserveSlot() => Interlocked.Increment(ref _slotCount);

    internal ref object? Slot(int index)
    {
        if (index >= _slots.Length) Array.Resize(ref _slots, index * 2);
        return ref _slots[index];
    }

    private void DisposeServices()
    {
        for (var i = _owned.Count - 1; i >= 0; i--) _owned[i].Dispose();
        _owned.Clear();
    }

    private static class SlotOf<T>
    {
        public static readonly int Index = ReserveSlot();
    }
}
