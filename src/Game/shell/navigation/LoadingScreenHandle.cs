namespace Vexmoor.Game;

/// <summary>The overlay under which scenes change. Closing it is what opens the input gate again.</summary>
public sealed class LoadingScreenHandle : KeptSingleton<LoadingScreenHandle>
{
    public const string LoadingON = "loading page_01_Start2";
    public const string LoadingOFF = "loading page_02_END2";

    /// <summary>Shows nothing and ends at once: the closing clip of an overlay that is not up.</summary>
    public const string AlreadyOff = "hidden";

    public const string RestingText = "Loading...";

    private Action? LoadingAction;
    private bool isclosing;

    public required Node loadingPanel { get; init; }

    public required Label ProgressText { get; init; }

    /// <summary>Has the three clips, each of which ends by calling <see cref="EventComplete"/>.</summary>
    public required Animator SkeletonAnimation { get; init; }

    /// <summary>The overlay is up: from the start of the opening clip to the end of the closing one.</summary>
    public bool IsLoading => loadingPanel.Active;

    /// <param name="action">Runs once the overlay hides the scene.</param>
    public void OpenLoading(Action action)
    {
        InputController.Instance.DisableInput();
        (LoadingAction, isclosing) = (action, false);
        loadingPanel.Active = true;
        SkeletonAnimation.Play(LoadingON);
        Banner.Destroy();
    }

    /// <param name="action">Runs once the overlay is gone and input is open.</param>
    public void CloseLoading(Action? action = null)
    {
        LoadingAction = action;
        if (isclosing) return;

        isclosing = true;
        SkeletonAnimation.Play(IsLoading ? LoadingOFF : AlreadyOff);
    }

    public void EventComplete()
    {
        if (isclosing)
        {
            isclosing = loadingPanel.Active = false;
            ProgressText.Text = RestingText;
            InputController.Instance.EnableInput();
        }

        // Taken first, because the action may open or close the overlay again and leave another in its place.
        (var action, LoadingAction) = (LoadingAction, null);
        action?.Invoke();
    }
}
