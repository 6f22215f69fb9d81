namespace Vexmoor.Game;

/// <summary>The gate that keeps clicks from the interface while something loads or animates.</summary>
public sealed class InputController : KeptSingleton<InputController>
{
    private static readonly PerRuntime<bool> IsOpen = new(() => true);

    private Routine? _reopening;

    public static bool canInput => _canInput;

    /// <summary>The gate's flag alone. Setting it leaves the interface's own switch as it is.</summary>
    public static bool _canInput
    {
        get => IsOpen.Value;
        set => IsOpen.Value = value;
    }

    public void DisableInput() => SetGate(isOpen: false);

    public void EnableInput() => SetGate(isOpen: true);

    /// <summary>Closes the gate for some real seconds. Any later use of the gate takes the place of this one.</summary>
    public void DisableInputForDelay(float delay)
    {
        DisableInput();
        _reopening = Timers.After(delay, EnableInput);
    }

    private void SetGate(bool isOpen)
    {
        _reopening?.Stop();
        _canInput = Control.InputEnabled = isOpen;
    }
}
