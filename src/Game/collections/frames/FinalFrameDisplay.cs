/*
 * Runs the side panel for the frame last tapped. A tap in the grid sets selectedFrame and calls
 * FramesManager.ButtonOnclickEventsChanger, which comes back to ChangeUseButtonState or
 * DisplayFrameDetails, and the panel's buttons then act on selectedFrame. Adverts, coins and
 * levels each raise the score first, then unlock the frame, then have FramesManager write its
 * file. The score lives both in the grid's details and in the file's entry, so changes go through
 * SetScore.
 */
namespace Vexmoor.Game;

/// <summary>The panel beside the grid: the frame last tapped, and how to use or unlock it.</summary>
public sealed class FinalFrameDisplay : SceneSingleton<FinalFrameDisplay>
{
    /// <summary>
    /// Set to 1 in the prefs when a level frame is newly unlocked; this class only writes it.
    /// </summary>
    public const string FrameAvailableKey = "FrameAvailable";

    private const float CoinSeconds = 0.6f;
    private const float PlayDelay = 0.2f;

    public required Sprite frameImage { get; init; }

    public required Node lockHelperPanel { get; init; }

    public required Node WatchVideView { get; init; }

    public required Meter slider { get; init; }

    public required Label WatchAdMsgText { get; init; }

    public required Node BuyFrameView { get; init; }

    /// <summary>
    /// The buy button itself, whose caption is the price.
    /// </summary>
    public required Button CoinText { get; init; }

    public required Label BuyMsgText { get; init; }

    /// <summary>
    /// FramesView puts the whole column here, message and button, so hiding it takes both away.
    /// </summary>
    public required Node PlayBtn { get; init; }

    public required Label PlayMsgText { get; init; }

    public required Node UseBtn { get; init; }

    public required Node UsingView { get; init; }

    /// <summary>The frame last tapped in the grid, if any.</summary>
    public ProfileFrameDetails? selectedFrame { get; set; }

    private static FramesManager Manager => FramesManager.Instance;

    public void DisplayFrameDetails(ProfileFrameDetails frame)
    {
        frameImage.Picture = frame.frameSprite;
        lockHelperPanel.Active = frame.isLock;
        UseBtn.Active = UsingView.Active = false;
        if (!frame.isLock)
        {
            ShowOnly(null);
            UseBtn.Active = true;
            return;
        }

        // These two texts hold a line-break tag, so their labels need Markup switched on.
        WatchAdMsgText.Text = "Watch ads to unlock<br>frame";
        BuyMsgText.Text = "Use coin to unlock<br>frame";
        // One way to unlock per kind: an advert frame with a score of 2 and a target of 5 shows
        // the meter at 2 of 5.
        switch (frame.frameType)
        {
            case FrameTypes.LevelLocked:
                ShowOnly(PlayBtn);
                PlayMsgText.Text = "Frame unlock at level " + frame.TargetValue;
                break;
            case FrameTypes.AdsLocked:
                ShowOnly(WatchVideView);
                slider.Show(frame.Score, frame.TargetValue);
                break;
            case FrameTypes.CoinsLocked:
                ShowOnly(BuyFrameView);
                CoinText.Text = frame.TargetValue.ToString(System.Globalization.CultureInfo.InvariantCulture);
                break;
        }
    }

    /// <summary>The frame in use is shown as such, in the panel's picture too.</summary>
    public void SetUseing()
    {
        // This call puts the tapped frame's picture in the panel, so the frame in use has to be
        // set after it.
        ChangeUseButtonState(false);
        frameImage.Picture = FramesManager.Existing?.Find(FrameData.SelectedFrame())?.frameSprite;
    }

    /// <param name="active">Offers the use button; otherwise says that the frame is in use.</param>
    public void ChangeUseButtonState(bool active)
    {
        // With nothing tapped yet, the picture stays as it is.
        if (selectedFrame is { } frame) frameImage.Picture = frame.frameSprite;
        lockHelperPanel.Active = false;
        ShowOnly(null);
        (UseBtn.Active, UsingView.Active) = (active, !active);
    }

    /// <summary>Gives the player every level frame that the current level has reached.</summary>
    public void OnLevelComplete()
    {
        // At level index 12, targets of 5 and 12 pass and 20 does not. The query runs lazily while
        // the loop changes Score and isLock, which is fine because the filter reads neither.
        // FramesManager.LoadData also calls this method, so levels reached earlier are caught up
        // on.
        var reached = Manager.Grid.framesList.Where(frame => frame.frameType == FrameTypes.LevelLocked)
            .Where(frame => frame.TargetValue <= Data.CurrentLevelIndex());
        foreach (var frame in reached)
        {
            SetScore(frame, frame.TargetValue);
            // Frames already owned stop here, so the flag, the dot and the event come once per
            // frame.
            if (!frame.isLock) continue;

            Unlock(frame);
            Prefs.SetInt(FrameAvailableKey, 1);
            UserProfile_Manager.Existing?.ShowFrameDot();
            Manager.Grid.ShowInUse(FrameData.SelectedFrame());
            GameAnalyticsConfig.Instance.ParamEvents(EventData.Frame_With_Level_Unlocked, frame.FrameId);
        }

        Manager.SaveData();
    }

    /// <summary>
    /// The score moves only in WatchAdComplete, handed over as a callback; failing or closing has
    /// no handler here.
    /// </summary>
    public void WatchVideoBtnClick() =>
        AdsController.ShowRewardedAd(AdPlacement.REWARDED_FRAME_ADS, WatchAdComplete, OnAdFail: null, AdCloseEvent: null);

    /// <summary>
    /// Counts for whichever frame is selected when the callback arrives. The score goes up before
    /// the redraw, so the meter shows the new count, or the use button appears if the target is now
    /// met: from 2 of 3, one more advert gives 3 and IsReached.
    /// </summary>
    public void WatchAdComplete()
    {
        if (selectedFrame is not { } frame) return;

        SetScore(frame, frame.Score + 1);
        Manager.ButtonOnclickEventsChanger(frame.FrameId);
        // Testing isLock as well keeps the unlocking and its event to the first time the target is
        // met.
        if (frame.IsReached && frame.isLock)
        {
            Unlock(frame);
            ShowWon(frame);
            GameAnalyticsConfig.Instance.ParamEvents(EventData.Frame_With_Ad_Unlocked, frame.FrameId);
        }

        // Saved after each advert, so partial progress is kept too.
        Manager.SaveData();
        GameAnalyticsConfig.Instance.InvokeEvents(EventData.Frame_Unlock_Ad_Watched);
    }

    /// <summary>
    /// Does nothing once the frame is unlocked, so a second press cannot charge again.
    /// </summary>
    public void BuyBtnClick()
    {
        if (selectedFrame is not { isLock: true } frame) return;

        if (!Data.IsCoinEnough(frame.TargetValue))
        {
            UserProfile_Manager.Existing?.CloseProfileScreen();
            IAPManager.Instance.OpenPurchase();
            return;
        }

        // A score equal to the price makes IsReached true, which is what lets the next call offer
        // the use button.
        SetScore(frame, frame.TargetValue);
        Manager.ButtonOnclickEventsChanger(frame.FrameId);
        // Read before the deduction so that the label can count down from the old balance: 500
        // coins and a price of 200 run from 500 to 300. The tween only changes the text;
        // DeductCoins takes the coins.
        var before = Data.TotalCoins();
        if (UserProfile_Manager.Existing?.CoinsTxt is { } coins)
        {
            Tween.Value(coins, before, before - frame.TargetValue, CoinSeconds, value => coins.Text = $"{(int)value}").InRealTime();
        }

        Data.DeductCoins(frame.TargetValue);
        Unlock(frame);
        Manager.SaveData();
        ShowWon(frame);
        GameAnalyticsConfig.Instance.ParamEvents(EventData.Frame_With_Coins_Unlocked, frame.FrameId);
    }

    public void PlayBtnClick()
    {
        UserProfile_Manager.Existing?.CloseProfileScreen();
        // The level panel opens 0.2 seconds after the profile is told to close, timed by the main
        // screen rather than by this panel.
        MainScreen.Instance.CallAfter(PlayDelay, MainScreen.Instance.OpenLevelPlayPanel);
    }

    public void UseFrameBtnClick()
    {
        if (selectedFrame is not { IsReached: true } frame) return;

        // Free frames have no event, so they give null and nothing is logged.
        var usedEvent = frame.frameType switch
        {
            FrameTypes.LevelLocked => EventData.Frame_With_Level_Used,
            FrameTypes.AdsLocked => EventData.Frame_With_Ad_Used,
            FrameTypes.CoinsLocked => EventData.Frame_With_Coins_Used,
            _ => null,
        };
        if (usedEvent is not null) GameAnalyticsConfig.Instance.ParamEvents(usedEvent, frame.FrameId);

        // The choice must be stored first, because SetUserFrame and ButtonOnclickEventsChanger
        // both read it back; the latter then shows the frame as in use.
        FrameData.SelectFrame(frame.FrameId);
        Manager.SetUserFrame();
        Manager.Grid.Glow(Manager.Grid.CellOf(frame)!);
        Manager.ButtonOnclickEventsChanger(frame.FrameId);
    }

    /// <summary>
    /// Keeps the grid's copy and the file's entry in step, in memory only: the caller must call
    /// SaveData afterwards. A frame with no entry changes in the grid alone.
    /// </summary>
    private static void SetScore(ProfileFrameDetails frame, int score)
    {
        frame.Score = score;
        if (Manager.Entry(frame.FrameId) is { } entry) entry.score = score;
    }

    /// <summary>
    /// LoadData works out isLock from the owned frames, so clearing the flag without AddsFrame
    /// would leave the frame locked again at the next load.
    /// </summary>
    private static void Unlock(ProfileFrameDetails frame)
    {
        frame.isLock = false;
        FrameData.AddsFrame(frame.FrameId);
    }

    private static void ShowWon(ProfileFrameDetails frame)
    {
        if (Manager.Grid.CellOf(frame) is not { } cell) return;

        Manager.Grid.Glow(cell);
        cell.ShowUnlocked();
    }

    /// <summary>
    /// Null matches none of the three views and so hides them all.
    /// </summary>
    private void ShowOnly(Node? view)
    {
        foreach (var each in (Node[])[WatchVideView, BuyFrameView, PlayBtn]) each.Active = each == view;
    }
}
