namespace Vexmoor.Game;

/// <summary>Viewing a finished area, which is laid out afresh, prop by prop, over the main screen.</summary>
public sealed partial class AreaManager
{
    private const float LayOutDelay = 0.1f;
    private const float SecondsPerProp = 1;

    private Routine? _layingOut;

    public required ViewPanel ViewPanel { get; init; }

    /// <summary>An area is being viewed, or got ready for it.</summary>
    public bool IsViewing { get; set; }

    /// <summary>The view cannot be left yet.</summary>
    public bool is_view_area_loading { get; private set; }

    /// <summary>The view was asked for with a card's button, and is not part of a celebration.</summary>
    public bool is_manual_view_area_enable { get; private set; }

    public AreaObjectDetails? viewablearea { get; private set; }

    /// <summary>A card's View button.</summary>
    public void ViewButton(int AreaIndex)
    {
        if (StackManager.Instance.PeekScreen() != AreaScreen) return;

        is_manual_view_area_enable = true;
        ViewArea(AreaIndex);
    }

    /// <param name="AreaIndex">The area's number, counted from 1.</param>
    public void ViewArea(int AreaIndex)
    {
        if (IsDownloading || IsViewing)
        {
            StackManager.Instance.AskToWait(isDownloading: !IsViewing);
            return;
        }

        IsViewing = is_view_area_loading = true;
        var card = Areas[AreaIndex - 1];
        card.ShowLoading();
        MainScreen.Instance.SetOverlayState(false);
        if (Loaded(AreaIndex) is { } area) view_area_index(area);
        else card.ViewContent();
    }

    public void view_area_index(Area area)
    {
        viewablearea = Stage.AddForViewing(area);
        _layingOut = StartRoutine(LayOut(viewablearea));
    }

    /// <summary>The viewed area has all its props.</summary>
    public void viewing_area_completed()
    {
        if (viewablearea is not { } view) return;

        is_view_area_loading = false;
        view.area_unlocked_completed();
        if (!ViewPanel.Active) OpenViewPanel(view.Area, isCelebration: true);
    }

    public void CloseViewArea()
    {
        EndView();
        CameraHandler.Instance.ResetCamera();

        var screen = MainScreen.Instance;
        if (screen.is_viewing_completed_area)
        {
            screen.is_viewing_completed_area = false;
            screen.CheckForNewArea();
        }
        else
        {
            SetAreaViewScreen();
            UIExtension.Animate(AreaScreen, ispushenable: false);
        }
    }

    /// <summary>Takes down whatever there is of a view, however far it had come.</summary>
    public void EndView()
    {
        _layingOut?.Stop();
        MainScreen.Instance.SetOverlayState(true);
        IsViewing = is_view_area_loading = is_manual_view_area_enable = false;
        viewablearea?.Destroy();
        viewablearea = null;
        ViewPanel.Active = false;
        StackManager.Instance.Remove(ViewPanel);
        RefreshCards();
    }

    private IEnumerable<Wait> LayOut(AreaObjectDetails view)
    {
        var painted = view.PrepareArt();
        yield return Wait.Seconds(LayOutDelay);
        yield return painted;

        // It keeps its place on the stack, to come back to.
        if (AreaScreen.Active) UIExtension.Close(AreaScreen, ispopenable: false);
        view.Active = true;
        CameraHandler.Instance.ResetCamera();
        if (!MainScreen.Instance.is_viewing_completed_area) OpenViewPanel(view.Area, isCelebration: false);

        if (view._animatingObjects is []) viewing_area_completed();
        foreach (var prop in view._animatingObjects)
        {
            prop.Appear();
            Vexmoor_AudioManager.Instance.Play(InterfaceSound.TaskCompleteStarCollect);
            yield return Wait.RealSeconds(SecondsPerProp);

            is_view_area_loading = false;
        }
    }

    private void OpenViewPanel(Area area, bool isCelebration)
    {
        ViewPanel.Show(area.areaName, isCelebration);
        StackManager.Instance.PushScreen(ViewPanel);
        Banner.Destroy();
    }
}
