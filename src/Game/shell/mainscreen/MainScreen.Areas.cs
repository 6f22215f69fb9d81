namespace Vexmoor.Game;

/// <summary>The way to the area screen, and from a finished area to the next.</summary>
public sealed partial class MainScreen
{
    private const float AreaScreenLock = 0.7f;
    private const float OpenAreaDelay = 0.1f;

    /// <summary>The longest that the area screen waits for its cards' pictures to be read and painted.</summary>
    private const float LongestCardWait = 1.5f;

    /// <summary>Says that an area cannot be fetched, and why.</summary>
    public required Popup m_internetstatepanel { get; init; }

    public bool isAreaScreenOpen => StackManager.Instance.Stacks.Contains(AreaManager.Instance.AreaScreen);

    /// <summary>The area that was just finished is on show.</summary>
    public bool is_viewing_completed_area { get; set; }

    /// <summary>The current area is finished, and there is another.</summary>
    public static bool IsNextAreaDue => ServerConfig.Instance.CheckIsLevelCompleted() && Data.IsNextAreaAvailable();

    private Node? m_tryagainbutton => m_internetstatepanel.Find(PromptsView.TryAgainName);

    public void OpenAreaScreen()
    {
        if (!InputController.canInput) return;

        InputController.Instance.DisableInputForDelay(AreaScreenLock);
        Analytics.InvokeEvents("On_World_Area_Icon_Clicked");
        Panel_Out();
        var areas = AreaManager.Instance;
        areas.SetAreaViewScreen();
        if (!areas.AreCardsPending && areas.PrepareCards().IsCompleted) ShowAreaScreen();
        else StartRoutine(OpenAreaScreenWhole());
    }

    /// <summary>A card that showed the bare map and then its picture would look unfinished, so the screen waits for them.</summary>
    private IEnumerable<Wait> OpenAreaScreenWhole()
    {
        var (areas, deadline) = (AreaManager.Instance, Time.RealNow + LongestCardWait);

        // Bounded, so that the gate opens again even if the routine is cut short with its screen.
        InputController.Instance.DisableInputForDelay(LongestCardWait + AreaScreenLock);
        yield return Wait.Until(() => !areas.AreCardsPending || Time.RealNow > deadline);

        var painting = areas.PrepareCards();
        yield return Wait.Until(() => painting.IsCompleted || Time.RealNow > deadline);

        // A return to the window opens the gate, and the player may have gone on to another popup or a table meanwhile.
        if (!StackExtension.IsNullable() || SceneHandler.Instance.scene_loading)
        {
            PanelIn();
            yield break;
        }

        InputController.Instance.DisableInputForDelay(AreaScreenLock);
        ShowAreaScreen();
    }

    private void ShowAreaScreen()
    {
        UIExtension.Animate(AreaManager.Instance.AreaScreen);
        if (Data.Record.area.is_area_completed == 0) DownloadArea();
    }

    /// <summary>Fetches the next area on the area screen, or says that this needs the network.</summary>
    public void FetchNextArea()
    {
        if (AreaManager.IsNextAreaOutOfReach)
        {
            OpenInternetState(canTryAgain: true);
            return;
        }

        // The area screen takes no orders behind a closed gate, and the download closes it again.
        InputController.Instance.EnableInput();
        OpenAreaScreen();
    }

    /// <summary>The try-again button.</summary>
    public void CheckConnection()
    {
        if (AreaManager.IsNextAreaOutOfReach) return;

        UIExtension.Close(m_internetstatepanel);
        FetchNextArea();
    }

    /// <param name="trouble">No network, unless a download said otherwise.</param>
    public void OpenInternetState(bool canTryAgain, DownloadTrouble? trouble = null)
    {
        (trouble ?? DownloadTrouble.Offline).ShowOn(m_internetstatepanel);
        m_tryagainbutton?.Active = canTryAgain;
        UIExtension.Animate(m_internetstatepanel);
    }

    /// <summary>Moves on from the finished area, once the player has seen enough of it.</summary>
    public void CheckForNewArea()
    {
        if (!Data.IsNextAreaAvailable()) return;

        if (AreaContent.IsAreaAvailable())
        {
            unlocked_area();
            PanelIn();
        }
        else
        {
            FetchNextArea();
        }
    }

    public void unlocked_area()
    {
        var manager = AreaManager.Instance;
        Vexmoor_PowerData.Instance.set_current_area_index(AreaManager.CurrentAreaIndex + 1);
        manager.CurrentArea = AreaManager.CurrentAreaIndex;
        Audio.Play(InterfaceSound.AreaCompleted);
        CallAfter(OpenAreaDelay, manager.OpenArea);
        manager.SetAreaViewScreen();
    }

    private void DownloadArea()
    {
        if (!IsNextAreaDue) return;

        if (AreaManager.IsNextAreaOutOfReach) OpenInternetState(canTryAgain: true);
        else AreaManager.Instance.DownloadNextArea();
    }
}
