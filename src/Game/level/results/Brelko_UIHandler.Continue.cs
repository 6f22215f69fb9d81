/*
 * Play halts here when the shots run out, until the player pays, watches an advert or refuses.
 * CheckForWin calls OfferContinue, which raises _IsTempGameCompleted; while that is set,
 * CheckForWin returns early and the offer's handlers accept their click. Both ways of paying end
 * in PlayOn, which lowers the flag and gives the shots. A refusal lowers it too, but also bars
 * further offers, so the next CheckForWin declares the loss.
 */
namespace Vexmoor.Game;

// The offer of more shots, which is made as often as they run out.
public sealed partial class Brelko_UIHandler
{
    public const int ShotsForCoins = 3;

    /// <summary>
    /// ContinueOffer writes this number out in its advert button's text, so change the two
    /// together.
    /// </summary>
    private const int ShotsForAdvert = 1;
    private const float AdvertAftermath = 0.5f;
    private const float RefusalDelay = 0.5f;

    /// <summary>The continues bought with coins in this level.</summary>
    private int continue_count_index;

    /// <summary>The player has refused the offer.</summary>
    private bool is_continue_playing_not_enable;

    /// <summary>An advert has only just paid for a continue.</summary>
    private bool isAddingMoves;

    /// <summary>Asks whether the player really means to refuse.</summary>
    public required Node _ExitPanel { get; init; }

    public Node _ContinuePanel => _StatePanel.Offer;

    /// <summary>The continue offer is open.</summary>
    public bool _IsTempGameCompleted { get; set; }

    private static bool IsAdvertShowing => AdsController.Instance.IsAdDisplaying;

    /// <summary>
    /// The price follows the coin continues alone and stays at the last entry: with three prices, a
    /// fourth purchase costs the third price again. The list needs at least one entry.
    /// </summary>
    private int ContinuePrice => Brelko_StaticData.continue_required_coins[
        Math.Min(continue_count_index, Brelko_StaticData.continue_required_coins.Count - 1)];

    public void CheckForExtraMoveWithAdsAndOpenContinue()
    {
        _StatePanel.EditorNote.SetDisable();
        _ContinuePanel.SetEnable();
        _StatePanel.Offer.AdvertButton.Active = !Level.is_editor_mode;
    }

    /// <summary>The offer's coin button.</summary>
    public void AddExtraMove()
    {
        // PlayOn clears the first flag, so a second click on the same offer buys nothing.
        if (!_IsTempGameCompleted || isAddingMoves || IsAdvertShowing) return;

        var price = ContinuePrice;
        if (!Data.IsCoinEnough(price))
        {
            // ReturnFromShop reads this to reopen the popup. The offer stays open meanwhile, so
            // its button still works afterwards.
            continueplaying_coins_app = true;
            LeaveForShop(_StatePanel);
            return;
        }

        Analytics.InvokeEvents("extra_shot_coin_spent");
        Data.DeductCoins(price);
        AnalyticsHandle.Existing?.ExtraMoves(true, $"{price}");
        // Raised only after the price was read, so the sum checked, deducted and reported is the
        // same.
        continue_count_index++;
        PlayOn(ShotsForCoins);
    }

    public void WatchAdsForExtraMoves()
    {
        if (!IsAdvertShowing) AdsController.ShowRewardedAd(AdPlacement.REWARDED_EXTRA_MOVES, AddExtraMovesForAds, null, null);
    }

    /// <summary>The final refusal, which loses the level.</summary>
    public void CloseContinueButton()
    {
        if (!_IsTempGameCompleted) return;

        StackManager.Instance.IsLevelFailed = false;
        ClosePopup(_ExitPanel);
        DressForFailure();
        OpenResultPopup();
        AnalyticsHandle.Existing?.LevelCompleteData(false);
        (_IsTempGameCompleted, is_continue_playing_not_enable) = (false, true);
        // CheckForWin does nothing while the offer is open, so the flags must change before it
        // runs. The shots are still spent, and it then reaches DeclareLoss.
        CallAfter(RefusalDelay, CheckForWin);
    }

    private void OfferContinue()
    {
        // The editor's popup waits for its close or pause control to bring the offer, and the offer must then take its click.
        if (Level.is_editor_mode)
        {
            if (!_StatePanel.Active) Analytics.InvokeEvents("Level_failed_popup_open");
            _StatePanel.Title.Text = "Out of shots";
            _ContinuePanel.SetDisable();
            _StatePanel.EditorNote.SetEnable();
            _StatePanel.SetEnable();
            _IsTempGameCompleted = true;
            return;
        }

        _StatePanel.Dress(LevelLabel, Level.CurrentMode);
        _StatePanel.Title.Text = "Continue ?";
        AnnounceResultPopup();
        if (_LeavePanel.Active) StackManager.Instance.UpdateStacks();
        set_continue_popup();
        _IsTempGameCompleted = true;
        FadePowers(0);
    }

    /// <summary>
    /// Refreshed for each offer, since the price and the balls left may have changed since the last
    /// one.
    /// </summary>
    private void set_continue_popup()
    {
        CheckForExtraMoveWithAdsAndOpenContinue();
        _StatePanel.Offer.Show(ContinuePrice, Brelko_PlayingHandler.Instance._RemainingBalls.Count);
    }

    /// <summary>
    /// The reward callback of the advert; it gives nothing once the offer has been settled.
    /// </summary>
    internal void AddExtraMovesForAds()
    {
        if (!_IsTempGameCompleted) return;

        isAddingMoves = true;
        Brelko_TimeManager.Instance.TimeSettings();
        AnalyticsHandle.Existing?.ExtraMoves(false, "AD");
        Data.Record.constant_data.extra_moves_ads_counters++;
        PlayOn(ShotsForAdvert);
        CallAfter(AdvertAftermath, () => isAddingMoves = false);
    }

    private void PlayOn(int shots)
    {
        _IsTempGameCompleted = false;
        // A running tutorial keeps the leave buttons as they are; with no tutorial handler they
        // are enabled.
        if (Brelko_TutorialHandle.Existing is not { IsTutorialEnable: true }) leave_buttons.Interactable = true;
        _MoveCounter += shots;
        UpdateMoveText();
        Brelko_UndoHandler.Instance.CheckStatus();
        // Left set, this would make the next CheckForWin offer again despite the new shots.
        is_user_out_of_sticks = false;
        Brelko_Analysis.Instance.CreateReports();
        Brelko_CueController.Instance.ResetTurn();
        SetMainPanelClosed(false);
        FadePowers(1);
        UIExtension.Close(_StatePanel);
    }
}
