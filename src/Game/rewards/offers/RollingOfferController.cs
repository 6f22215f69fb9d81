namespace Vexmoor.Game;

/// <summary>The main-screen button and popup of the offer in force.</summary>
public sealed class RollingOfferController : SceneSingleton<RollingOfferController>
{
    /// <summary>The shop's product number of the offer whose <c>OfferNumber</c> is 0.</summary>
    public const int numberOfPacks = IAPManager.FirstOfferProduct;

    private const float FirstShowingDelay = 0.5f;
    private const string OpenedEvent = "On_rolling_offer_icon_clicked";

    public required OfferScreen RollingOfferScreen { get; init; }

    public required OfferPopUp PopUp { get; init; }

    public bool IsOfferOpen { get; private set; }

    public bool IsRollingEventCreated { get; private set; }

    private bool _isFirstShowingDue;

    private static RollingOfferEventHandle Clock => RollingOfferEventHandle.Instance;

    private static rolling_offer_data State => Data.Record.rolling_offer_data;

    private static SideButton OfferDashBoardBtn => MainScreen.Instance.Sides.Offer;

    private static bool IsArrivalOver => GameStartStack.Existing is not { IsGameStartStackOn: true };

    /// <summary>Shows the offer's button, and fills its popup, once its package is loaded and while offers are due.</summary>
    public void CreateRollingEvents()
    {
        if (IsRollingEventCreated || !RollingData.IsSwitchedOn) return;
        if (Clock.RollingEventIcon is not { } icon || Clock.RollingEventPopup is not { } art) return;

        var offer = RollingData.OfferInForce();
        OfferDashBoardBtn.Icon = icon;
        MainScreen.Instance.Sides.OfferDiscount.Text = $"{offer.OfferDiscount}%";
        OfferDashBoardBtn.Active = true;

        RollingOfferScreen.Name = $"Rolling Offer {RollingData.CurrentRollingEvents()}";
        PopUp.Show(art, Clock.TotalRemainingTimes);
        IsRollingEventCreated = true;
        ShowTime(Clock.TotalRemainingTimes);
    }

    /// <summary>Takes the ended offer off the screen.</summary>
    public void RemoveOffer()
    {
        OnCloseRollingEvents();
        IsRollingEventCreated = false;
        OfferDashBoardBtn.Active = false;
        OfferDashBoardBtn.Icon = Icons.Gift;
    }

    public void OnRollingOfferButtonClick()
    {
        if (IsOfferOpen || !MainScreen.Instance.IsIdle || !IsRollingEventCreated) return;

        IsOfferOpen = true;
        UIExtension.Animate(RollingOfferScreen);
        State.IsRollingEventTutorialComplete = true;
        GameAnalyticsConfig.Instance.InvokeEvents(OpenedEvent);
    }

    /// <summary>Shows the offer by itself, half a second later, the first time there is one to show.</summary>
    public void OpenRollingOfferFirstTime()
    {
        _isFirstShowingDue = true;
        CallAfter(FirstShowingDelay, ShowFirstTime);
    }

    public void OnCloseRollingEvents()
    {
        if (!IsOfferOpen) return;

        IsOfferOpen = false;
        UIExtension.Close(RollingOfferScreen);
    }

    protected override void OnEnable() => Listen(RollingOfferEventHandle.OnRollingEventsTimeUpdate, ShowTime);

    protected override void OnStart()
    {
        ShowTime(Clock.TotalRemainingTimes);
        if (Clock.IsDownloaded) CreateRollingEvents();
        else if (!ContentPackages.Instance.IsDownloadingBundle) RollingData.RollingEventDownloadOnStart();
    }

    protected override void OnUpdate()
    {
        var isFirstShowingDue = IsRollingEventCreated && !State.is_offer_displayed_first_time && !_isFirstShowingDue;
        if (isFirstShowingDue && IsArrivalOver && MainScreen.Instance.IsIdle) OpenRollingOfferFirstTime();
    }

    /// <summary>Another popup that opened meanwhile puts the first showing off until the screen is idle again.</summary>
    private void ShowFirstTime()
    {
        _isFirstShowingDue = false;
        OnRollingOfferButtonClick();
        if (IsOfferOpen) Data.SetRollingOfferDisplayed(true);
    }

    private void ShowTime(string timeLeft)
    {
        OfferDashBoardBtn.Plate.Text = timeLeft;
        if (IsRollingEventCreated) PopUp.ShowTime(timeLeft);
    }
}
