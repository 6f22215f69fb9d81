/*
 * Shows a win and runs the advert that doubles its coins. OnPlayerWon fills the screen and picks
 * the offer or the plain tap control. ShowDoubleAds sets isNeedToGiveRewards, which also blocks
 * collecting, and the advert's callbacks clear it again when it pays, closes or fails.
 */
namespace Vexmoor.Game;

// The win screen, with its offer to double the coins and its one request for a rating.
public sealed partial class Brelko_UIHandler
{
    private const float FanfareVolume = 0.15f;
    private const int RatingLevelIndex = 3;

    public required WinScreen _LevelWinPanel { get; init; }

    public required Node RateUsScreen { get; init; }

    private static LevelCompleteRewards RewardBox => LevelCompleteRewards.Instance;

    public void ShowDoubleAds()
    {
        if (RewardBox.isRewarding || RewardBox.isNeedToGiveRewards) return;

        RewardBox.isNeedToGiveRewards = true;
        Analytics.InvokeEvents("On_double_coins_button_clicked");
        // A failure only lifts the lock, so the offer stays up for another try; the close event
        // also swaps the offer for the tap control.
        AdsController.ShowRewardedAd(
            AdPlacement.REWARDED_DOUBLE_COIN, DoubleCoin, OnAdFail: skipAds, AdCloseEvent: EndDoubleOffer);
    }

    /// <summary>The advert is over or never came, and collecting is possible again.</summary>
    public void skipAds() => RewardBox.isNeedToGiveRewards = false;

    public void AddStars() => _LevelWinPanel.Stars.Label.Text = $"{Data.TotalStars()}";

    public void RateUsBtnClick()
    {
        Vexmoor_AppUpdate.OpenStorePage();
        CloseRateUsScreen();
    }

    private void OnPlayerWon()
    {
        _LevelWinPanel.Show(TitleOf(_LevelCounter), State.TempScore, local_stars_on_start);
        // Leaves out what the magic box paid: 500 on start with 30 from the box shows as 470.
        UpdateCoins((int)local_coins_on_start - MagicBoxCoins);
        if (AdsController.Instance.IsPlayingRewardedAllow()) _LevelWinPanel.Buttons.EnableWatchAdsUI();
        else _LevelWinPanel.Buttons.DisableWatchAdsUI();

        Brelko_AudioManager.Instance.Play(TableSound.LevelComplete, FanfareVolume);
        if (Data.CurrentLevelIndex() == RatingLevelIndex) OpenRateUsScreen();
    }

    internal void DoubleCoin()
    {
        skipAds();
        Analytics.InvokeEvents("On_double_coins_received");
        // Copied before TempScore grows. The whole score is paid again, the magic box's part
        // included: at 120, another 120 is added and the screen is given 240.
        var extra = State.TempScore;
        Data.AddCoins(extra, animate: false);
        TaskHandler.Existing?.CollectCoinTask(extra);
        StrelvoRewardHandlers.Instance.AddScore(extra);
        State.TempScore += extra;
        _LevelWinPanel.ShowDoubled(State.TempScore);
    }

    private void EndDoubleOffer()
    {
        skipAds();
        _LevelWinPanel.Buttons.DisableWatchAdsUI();
    }

    private void OpenRateUsScreen() => UIExtension.Animate(RateUsScreen);

    private void CloseRateUsScreen() => UIExtension.Close(RateUsScreen);
}
