namespace Vexmoor.Game;

/// <summary>
/// The daily bonus's popup: today's day is collected, or doubled by an advert, and the revive screen saves a broken streak for
/// an advert. Collecting grants and stores the day together, so that no quit in between can pay it twice.
/// </summary>
public sealed partial class DailyBonusUI : SceneSingleton<DailyBonusUI>
{
    private const float ReopenInputSeconds = 0.25f;
    private const float AdvertDelay = 0.15f;

    public required DailyBonusPopup DailyBonusPopup { get; init; }

    /// <summary>Takes a click anywhere while a gift box's tip is open.</summary>
    public required Clickable infoCloseButton { get; init; }

    /// <summary>Where collected rewards pop up, over the closing popup.</summary>
    public required Node IconLayer { get; init; }

    /// <summary>Today was collected during this visit of the main screen.</summary>
    public bool IsDayCollected { get; private set; }

    /// <summary>The popup closed itself to wait for an advert that it asked for.</summary>
    public bool isRewardScreenAd { get; set; }

    public List<DailyRewardList> DailyBonusRewardsData { get; private set; } = [];

    public DailyBonusInfoPopup? infotip { get; private set; }

    /// <summary>The revive screen stands, or waits for its advert.</summary>
    private bool _isReviveOffered;

    private static DailyBonusSystem Bonus => DailyBonusSystem.Instance;

    private static InputController Input => InputController.Instance;

    private static int Count => ServerDataConfig.GetStreakCount();

    private bool IsShown => DailyBonusPopup.Active && StackManager.Instance.Stacks.Contains(DailyBonusPopup);

    /// <summary>Opens the seven days with day <paramref name="index"/>, from 0, on offer.</summary>
    public void OpenDailyBonusPopup(bool isNeedToPlaySound, int index)
    {
        (isRewardScreenAd, _isReviveOffered) = (false, false);
        DailyBonusRewardsData = GameConfig.Instance.default_data.dailyRewardData.reward_list;
        DailyBonusPopup.ShowDays([.. DailyBonusRewardsData.Select(PrizesOf)], Count, index);

        Input.DisableInputForDelay(ReopenInputSeconds);
        if (!IsShown) UIExtension.Animate(DailyBonusPopup);
        ServerDataConfig.SetEvents(DailyBonusPopup.DayPopupReward2Xbutton, OnClickReward2x);
        ServerDataConfig.SetEvents(DailyBonusPopup.DayPopupCollectButton, OnClickCollectButton);
        DailyBonusPopup.PlayCorners(DailyBonusPopup.CornerEntry);
    }

    public void OpenRevivePopup(bool isNeedToPlaySpund)
    {
        (isRewardScreenAd, _isReviveOffered) = (false, true);
        DailyBonusPopup.ShowRevive(Count);
        if (!IsShown) UIExtension.Animate(DailyBonusPopup);
        Input.EnableInput();
        ServerDataConfig.SetEvents(DailyBonusPopup.RevivePopupWatchVideobutton, OnClickWatchVideoAndReviveStreak);
        DailyBonusPopup.PlayCorners(DailyBonusPopup.CornerEntry);
    }

    /// <summary>Declines the revive: the streak starts again at day 1.</summary>
    public void OnReviveCancel()
    {
        if (!_isReviveOffered) return;

        _isReviveOffered = false;
        Bonus.OnReviveFailed();
        GameAnalyticsConfig.Instance.InvokeEvents("DailyBonus_Revive_Open");
        GameAnalyticsConfig.Instance.InvokeEvents("DailyBonus_Revive_Closed");
    }

    /// <summary>The doubling advert was watched. Only the first reward of a day counts.</summary>
    public void On2xRewardVideoComplete()
    {
        if (IsDayCollected || DailyBonusRewardsData.Count <= Count || Bonus.GetCombackDuration() <= 0) return;

        GameAnalyticsConfig.Instance.InvokeEvents("DailyBonus_Open");
        GameAnalyticsConfig.Instance.InvokeEvents("DailyBonus_Collect_2x");
        Collect(isDoubled: true);
    }

    /// <summary>The revive advert was watched: the streak goes on.</summary>
    public void OnRevive()
    {
        if (!_isReviveOffered) return;

        _isReviveOffered = false;
        Input.EnableInput();
        Bonus.OnReviveAdWatched();
    }

    /// <summary>The back key declines the revive, and leaves the seven days alone.</summary>
    public void OnBackButton()
    {
        if (!DailyBonusPopup.RevivePopup.Active) return;

        Vexmoor_AudioManager.Instance.ButtonClose();
        OnReviveCancel();
    }

    public void OnClickInfoButton(int index)
    {
        Input.DisableInput();
        OnclickInfoClose();
        infotip = new DailyBonusInfoPopup(PrizesOf(DailyBonusRewardsData[index]));
        DailyBonusPopup.Days[index].ShowTip(infotip);
        infoCloseButton.Active = true;
        GameAnalyticsConfig.Instance.InvokeEvents("DailyBonus_GiftBox_Click");
        Input.EnableInput();
    }

    public void OnclickInfoClose()
    {
        infotip?.Destroy();
        infotip = null;
        infoCloseButton.Active = false;
    }

    /// <summary>One reward of the day, doubled when <paramref name="is2xRewardAdd"/>, through the common grant.</summary>
    public void AddDailyBonus(bool is2xRewardAdd, int rewardamount, Powers Powers, bool IstimeBased)
    {
        var amount = is2xRewardAdd ? 2 * rewardamount : rewardamount;
        var record = Data.Record.DailyBonusData;
        (record.isDaillyBonusCollectButNotAdd, record.isDaillyBonusCollect2xButNotAdd) = (false, false);
        RewardHandler.UpdateRewards(Powers, IstimeBased, amount, Animate: false);
        LogData.Log($"Daily bonus granted {amount} of {Powers}");
    }

    protected override void OnCreate()
    {
        foreach (var (index, day) in DailyBonusPopup.Days.Index()) day.GiftBox.Bind(() => OnClickInfoButton(index));
        infoCloseButton.Bind(OnclickInfoClose);
        DailyBonusPopup.ReviveDeclineButton.Bind(OnBackButton);
    }

    protected override void OnUpdate()
    {
        if (LaunchOptions.Current.DebugKeys && Keyboard.WentDown(Key.N) && Count > 0) DailyBonusPopup.Days[Count - 1].PopMark();
    }

    private static List<Prize> PrizesOf(DailyRewardList day) => [.. day.rewards.Select(reward => reward.ToPrize())];
}
