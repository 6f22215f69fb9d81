namespace Vexmoor.Game;

/// <summary>The main screen. It exists nowhere else, so its presence tells where the player is.</summary>
public sealed partial class MainScreen : SceneSingleton<MainScreen>
{
    private const float LivesCheckDelay = 0.1f;
    private const float OverlaySeconds = 0.25f;
    private const string AdvertsRemovedKey = "IsRemoveAdsPurchase";

    /// <summary>All the counters and buttons that lie over the area.</summary>
    public required Node Controls { get; init; }

    public required TopBar Top { get; init; }

    public required SidePanel Sides { get; init; }

    public required BottomBar Bottom { get; init; }

    /// <summary>The quit popup.</summary>
    public required Node m_leavepanel { get; init; }

    /// <summary>A reward or an area is being shown, and the screen takes no orders meanwhile.</summary>
    public bool IsAnimationPlaying { get => field || isAreaCompletePlay; set; }

    /// <summary>Nothing is open, moving or being taught. Most buttons answer only then.</summary>
    public bool IsIdle =>
        InputController.canInput
        && AreaManager.Existing is not { IsViewing: true }
        && !IsAnimationPlaying
        && !IAPManager.IsGranting
        && StackExtension.IsNullable();

    private static GameAnalyticsConfig Analytics => GameAnalyticsConfig.Instance;

    private static Vexmoor_AudioManager Audio => Vexmoor_AudioManager.Instance;

    private Node[] ChiefButtons => [Bottom.Tasks, Bottom.Level, Bottom.Areas, Top.Coins, Top.Stars, Top.Settings];

    /// <summary>Slides the side buttons away.</summary>
    public void Panel_Out() => Sides.Slide(isOut: true);

    public void PanelIn() => Sides.Slide(isOut: false);

    /// <summary>Makes the chief buttons deaf, without greying them.</summary>
    /// <param name="except">The one that a lesson is about.</param>
    public void DisableButtons(Node? except = null)
    {
        foreach (var button in ChiefButtons) button.IgnoresPointer = button != except;
    }

    public void ActiveButton()
    {
        foreach (var button in ChiefButtons) button.IgnoresPointer = false;
    }

    /// <summary>Fades the controls away, to leave the area alone on the screen, or brings them back.</summary>
    public void SetOverlayState(bool isvisiable)
    {
        Controls.IgnoresPointer = !isvisiable;
        Controls.StopTweens();
        Controls.FadeTo(isvisiable ? 1 : 0, OverlaySeconds).InRealTime();
    }

    protected override void OnEnable()
    {
        Listen(GameCurrencyManager.OnCurrencyUpdate, UpdateCurrency);
        Listen(Vexmoor_PowerData.OnTimersAdvanced, ShowDoublePoints);
    }

    protected override void OnStart()
    {
        if (Data.Record.in_app_purchase_data.IsRemoveAdsPurchase) Prefs.SetFlag(AdvertsRemovedKey);
        if (CurrentEvent.IsProgressBarRewardNeedToCollect) GiveBackGroundRewardsOfProgressBard();

        SetLevelData();
        ShowUnlockedButtons();
        UpdateCurrency();
        ShowLives();
        CheckYouHaveEnoughStars();
        CallAfter(LivesCheckDelay, Brelko_LivesHandler.Instance.CheckForLivesFinished);
    }

    protected override void OnUpdate()
    {
        CloseTooltipOnPress();
        if (!SceneHandler.Instance.scene_loading) ShowLives();
    }

    private void UpdateCurrency()
    {
        Top.Coins.Label.Text = $"{GameCurrencyManager.Instance.TotalCoins}";
        Top.Stars.Label.Text = $"{GameCurrencyManager.Instance.TotalStars}";
    }
}
