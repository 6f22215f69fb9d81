namespace Vexmoor.Game;

/// <summary>The overlay under which scenes change. Closing it is what opens the input gate again.</summary>
public sealed class LoadingScreenHandle : KeptSingleton<LoadingScreenHandle>
{
    public required Label ProgressText { get; init; }

    public void OpenLoading(Action action)
    {
        InputController.Instance.DisableInput();
        ProgressText.Active = true;
        action();
    }

    public void CloseLoading(Action? action = null)
    {
        ProgressText.Active = false;
        InputController.Instance.EnableInput();
        action?.Invoke();
    }
}
