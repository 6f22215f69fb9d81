/*
 * Tests the connection when the scene starts and again on each press of try again; a success is
 * noted in GameConfig, and the press then also closes the panel and resumes GameStartStack.
 */
namespace Vexmoor.Game;

/// <summary>Asks for a network on arrival, where the operator insists on one.</summary>
public sealed class InternetConnectionHandler : SceneSingleton<InternetConnectionHandler>
{
    public required Node InternetPanel { get; init; }

    public void OpenInternetPanel()
    {
        GameAnalyticsConfig.Instance.InvokeEvents("no_internet_available");
        UIExtension.Animate(InternetPanel);
    }

    public void TryAgainClick()
    {
        if (!NoteNetwork()) return;

        UIExtension.Close(InternetPanel);
        GameStartStack.Resume();
    }

    /// <summary>
    /// The result is dropped: a failed test here does not open the panel.
    /// </summary>
    protected override void OnStart() => NoteNetwork();

    private static bool NoteNetwork()
    {
        if (!Extends.IsInternetConnection()) return false;

        GameConfig.Instance.is_internet_connection_check = true;
        return true;
    }
}
