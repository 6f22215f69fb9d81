namespace Vexmoor.Game;

/// <summary>The gate that keeps clicks from the interface while something loads or animates.</summary>
public sealed class InputController : KeptSingleton<InputController>
{
    public void DisableInput() => Control.InputEnabled = false;

    public void EnableInput() => Control.InputEnabled = true;
}
