namespace Vexmoor.Game;

/// <summary>The rules of the lives popup that hold wherever it is shown. Its owner sells the refill and closes it.</summary>
public sealed class LivesOffer : Component
{
    public required Node m_freelivebutton { get; init; }

    public required Button m_buylivebuttton { get; init; }

    public required Node m_watchadfreelifebuttton { get; init; }

    public required Label CountText { get; init; }

    public required Label TimeText { get; init; }

    public static bool AreLivesFull => Lives.GetAmountOfLives() == Brelko_LivesHandler.MAX_LIVES;

    private static Brelko_LivesHandler Lives => Brelko_LivesHandler.Instance;

    private static lives_data Record => Data.Record.constant_data.total_lives;

    /// <summary>Fills the lives up, unless the player has had the one free refill.</summary>
    public static bool TakeFreeRefill()
    {
        if (Record.free_lives_taken) return false;

        GameAnalyticsConfig.Instance.InvokeEvents("On_Lives_Free_Refill");
        Record.free_lives_taken = true;
        Vexmoor_AudioManager.Instance.ButtonClick();
        Lives.SetFullLife();
        return true;
    }

    public static void WatchADs() => AdsController.ShowRewardedAd(
        AdPlacement.REWARDED_FREE_LIVES,
        UserEarnEvent: GrantAdvertLife,
        OnAdFail: () => GameAnalyticsConfig.Instance.InvokeEvents("On_1_Life_increase_Ad_Failed"),
        AdCloseEvent: null);

    /// <summary>Shows the free refill alone while there is one, and after that the other two.</summary>
    public void Arrange()
    {
        m_freelivebutton.Active = !Record.free_lives_taken;
        m_buylivebuttton.Active = Record.free_lives_taken;
        m_watchadfreelifebuttton.Active = Data.IsFreeLivesWithRewardedEnable();
    }

    protected override void OnEnable()
    {
        Listen(Brelko_LivesHandler.OnFilledByAdvert, Arrange);
        OnUpdate();
    }

    protected override void OnUpdate()
    {
        CountText.Text = $"{Lives.GetAmountOfLives()}";
        TimeText.Text = AreLivesFull ? "-" : Lives.TotalTimeForNextLifeText;
        m_buylivebuttton.Interactable = !AreLivesFull;
    }

    private static void GrantAdvertLife()
    {
        Lives.WatchADSucessfull();
        GameAnalyticsConfig.Instance.InvokeEvents("On_1_Life_increase_Ad_Watched");
    }
}
