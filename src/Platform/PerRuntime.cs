using System.Runtime.CompilerServices;

namespace Vexmoor.Platform;

/// <summary>The store behind a static field: each running game has a value of its own.</summary>
public sealed class PerRuntime<T>(Func<T> initial)
{
    private readonly int _slot = Runtime.ReserveSlot();

    public PerRuntime() : this(() => default!)
    {
    }

    public ref T Value
    {
        get
        {
            var runtime = Runtime.Current;
            if (runtime.Slot(_slot) is not StrongBox<T> box)
            {
                box = new StrongBox<T>(initial());
                runtime.Slot(_slot) = box;
            }

            return ref box.Value!;
        }
    }
}
