namespace Vexmoor.Game;

/// <summary>The area screen, and getting the next area's package.</summary>
public sealed partial class AreaManager
{
    private bool _areCardsRead;
    private bool _wasIdle;

    public required AreaScreen AreaScreen { get; init; }

    public static content_package_data AreaList => GameConfig.Instance.content_package_data;

    /// <summary>The next area would have to be downloaded, and there is no network.</summary>
    public static bool IsNextAreaOutOfReach =>
        !Extends.IsInternetConnection() && !AreaContent.IsAreaAvailable() && !AreaList.IsAtHand(CurrentAreaIndex + 1);

    /// <summary>Card i is area i + 1.</summary>
    public IReadOnlyList<AreaContent> Areas => AreaScreen.Cards;

    /// <summary>A card is waiting for its package.</summary>
    public bool IsDownloading => Areas.Any(card => card.isDownloading);

    public static bool IsAreaDownloadAllow() =>
        !GameConfig.Instance.default_data.constant_data.is_compulsory_internet
        || GameConfig.Instance.is_internet_connection_check
        || Extends.IsInternetConnection();

    /// <summary>The arrival queue's step for a finished area whose successor could not be had at the start.</summary>
    public void AreaRestore() => MainScreen.Instance.FetchNextArea();

    /// <summary>Brings the cards up to date, and the one that matters now into view.</summary>
    public void SetAreaViewScreen()
    {
        var looksAhead = allObjectLoaded || MainScreen.IsNextAreaDue;
        var index = Math.Clamp(CurrentAreaIndex - (looksAhead ? 0 : 1), 0, Areas.Count - 1);
        AreaScreen.arearect.ScrollIntoView(Areas[index].Node);
        foreach (var card in Areas) card.LoadPreview();
        RefreshCards();
    }

    /// <summary>The cards are still waiting for a picture from a package at hand.</summary>
    public bool AreCardsPending => Areas.Any(card => card.IsPreviewPending);

    /// <summary>
    /// Unpacks the packages at hand for the cards' pictures, so that the area screen's first opening need not: unpacking
    /// parses every picture of each package and stalled that frame.
    /// </summary>
    private void ReadCardsAhead()
    {
        foreach (var card in Areas) card.LoadPreview();
        _areCardsRead = true;
        _ = PrepareCards();
    }

    // Each return to an idle main screen asks for the cards' art again, so that the popups opened in between do not push it out.
    protected override void OnUpdate()
    {
        var isIdle = MainScreen.Instance.IsIdle;
        if (isIdle && !_wasIdle && _areCardsRead) _ = PrepareCards();
        _wasIdle = isIdle;
    }

    /// <summary>
    /// Fills the cards in and paints them while the area screen is shut, so that it opens whole: a finished area's portrait
    /// is painted from every piece of its area, which the painters took up to a second and a half to do once it showed.
    /// </summary>
    public Task PrepareCards()
    {
        RefreshCards();
        return SceneLoader.PrepareArt(AreaScreen);
    }

    public void state_view_button(bool status)
    {
        foreach (var card in Areas) card.View.ViewButton.Interactable = status;
    }

    public void DownloadNextArea()
    {
        if (Areas[CurrentAreaIndex] is { isDownloading: false } card) card.StartDownload();
    }

    /// <summary>Closes the area screen and gives up any download, unless a view is about to open.</summary>
    public void CloseAreaScreen()
    {
        if (IsViewing && !IsDownloading)
        {
            StackManager.Instance.AskToWait(isDownloading: false);
            return;
        }

        foreach (var card in Areas) card.StopDownload();
        MainScreen.Instance.PanelIn();
        UIExtension.Close(AreaScreen);
        Vexmoor_AudioManager.Instance.ButtonClose();
        GameStartStack.Resume();
    }

    private void RefreshCards()
    {
        foreach (var card in Areas) card.Refresh();
    }
}
