namespace Vexmoor.Game;

/// <summary>The back key's rows for the task window and the area viewer.</summary>
public sealed partial class StackManager
{
    /// <summary>The title of the area that is being loaded, in lower case, for the toasts that ask the player to wait.</summary>
    public string areaname { get; set; } = "";

    private static bool IsShowingFinishedArea =>
        AreaManager.Existing is { IsViewing: true, is_manual_view_area_enable: false };

    public void AskToWait(bool isDownloading) => Vexmoor_ToastHandler.Existing?.SetToast(
        $"Please wait! While {areaname} is {(isDownloading ? "downloading" : "loading")}");

    private static void CloseTaskWindow()
    {
        var window = TaskWindow.Instance;
        if (window.IsProcessing || TaskWindow.IsOnboarding || AreaManager.Instance.IsAreaCompleted) return;

        Vexmoor_AudioManager.Instance.ButtonClose();
        window.OnTaskClosed();
        GameStartStack.Resume();
    }

    private void CloseViewer()
    {
        var manager = AreaManager.Instance;
        if (manager.is_view_area_loading)
        {
            AskToWait(manager.IsDownloading);
            return;
        }

        manager.CloseViewArea();
        Vexmoor_AudioManager.Instance.ButtonClose();
    }
}
