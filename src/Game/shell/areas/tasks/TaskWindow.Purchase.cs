/*
 * Carries a purchase from the Do it click to the great star that flies to the prop. OpenTask notes
 * the task and its cost and records the prop as bought, and then starts a routine that pays and
 * sends the stars one at a time, fills the progress bar, books the window's closing and launches
 * the great star. _starsOwed is shared with OnQuit, which pays whatever the routine has not.
 * _boughtTask is kept after the closing, for UnlockProps to read.
 */
namespace Vexmoor.Game;

/// <summary>A purchase: stars fly to the card, the window closes, and one great star dives to the prop.</summary>
public sealed partial class TaskWindow
{
    private const float StarGap = 0.3f;
    private const float ProgressSeconds = 1;

    /// <summary>Up to this many stars are too quickly paid for the last one to have landed.</summary>
    private const int FewStars = 3;
    private const float LandingSeconds = 0.75f;

    private const float DeductDelay = 0.4f;
    private const float CloseDelay = 0.5f;
    /// <summary>
    /// Counted from zero, so index 14 is level 15.
    /// </summary>
    private const int LastEarlyLevelIndex = 14;

    private int _boughtTask;
    private int _starsOwed;

    public required StarFlights Stars { get; init; }

    public required StarEffect deductcoinstar { get; init; }

    /// <summary>From Do it until the window closes.</summary>
    public bool IsProcessing { get; private set; }

    public void OpenTask(TaskObject card)
    {
        (IsProcessing, _boughtTask, _starsOwed) = (true, card._taskNum, card.Star_CompleteTask);
        CancelCall(CheckForLastTask);
        RecordPurchase(card._taskNum);
        Popup.task_leave_button.Active = false;
        Vexmoor_AudioManager.Instance.ButtonClick();
        if (IsOnboarding) Brelko_PlayingInfoHandler.Instance.OnTaskButtonTutorialEnable(false);

        showParticle(card);
    }

    public void UnlockProps() => Manager.OnObjBtnClick(_boughtTask);

    public void DisableDeductStar() => deductcoinstar.Active = false;

    // The prop is the player's from the click, so the stars that have yet to fly are due as well.
    protected override void OnQuit()
    {
        if (_starsOwed > 0) PayStars(_starsOwed);
    }

    /// <summary>
    /// Called as each star lands. During the onboarding OnTaskClosed refuses to close until this
    /// flag is set, so a star must land before the booked closing comes round.
    /// </summary>
    private static void CompleteOnboardingTask()
    {
        if (Brelko_PlayingInfoHandler.Existing is not { IsTutorialEnable: true } onboarding) return;

        Prefs.SetFlag(Playerprefs.TaskTutorialComplete);
        onboarding.IsTaskTutorialComplete = onboarding.IsButtonTaskActive = true;
    }

    private static void ReportTaskCompleted()
    {
        var analytics = GameAnalyticsConfig.Instance;
        if (Data.CurrentLevelIndex() <= LastEarlyLevelIndex) analytics.InvokeEvents("On_Task_Completed_Till_Level_15");
        analytics.InvokeEvents("On_Task_Completed");
    }

    private void showParticle(TaskObject card) => StartRoutine(taskStarAnimation(card));

    /// <summary>
    /// With a cost of 2 the stars leave at 0 and 0.3 seconds, and the wait after them is 0.6 + 0.75
    /// = 1.35. A cost of 4 waits 1.2, with no landing time added.
    /// </summary>
    private IEnumerable<Wait> taskStarAnimation(TaskObject card)
    {
        var cost = card.Star_CompleteTask;
        while (_starsOwed > 0)
        {
            SendStar(card.View);
            if (_starsOwed > 0) yield return Wait.Seconds(StarGap);
        }

        updateProgressBar();
        yield return Wait.Seconds(cost * StarGap + (cost <= FewStars ? LandingSeconds : 0));

        ReportTaskCompleted();
        // Booked ahead of the shorter wait below: the great star leaves after 0.4 seconds and the
        // window closes after 0.5, so the card's position is read before the closing starts.
        CallAfter(CloseDelay, OnTaskClosed);
        yield return Wait.Seconds(DeductDelay);

        DeductStar(card.View.Star.WorldPosition, cost);
    }

    /// <summary>
    /// The save comes only once nothing is owed, which is after the last star or after OnQuit's
    /// single payment of the rest.
    /// </summary>
    private void PayStars(int count)
    {
        _starsOwed -= count;
        GameCurrencyManager.Instance.Deduct_Star(count);
        if (_starsOwed == 0) ServerConfig.Instance.SaveLocalData();
    }

    private void SendStar(TaskCard card)
    {
        var audio = Vexmoor_AudioManager.Instance;
        PayStars(1);
        audio.Play(InterfaceSound.StarCollect);
        if (_starsOwed == 0) audio.Play(InterfaceSound.StarCollectComplete);

        Stars.Fly(Popup.StarCounter.Icon.WorldPosition, card.Star.WorldPosition, onArrival: () =>
        {
            CompleteOnboardingTask();
            audio.Play(InterfaceSound.StarCollected);
            card.TakeStar();
        });
    }

    /// <summary>
    /// Show puts the bar at its new fill, which is read as the tween's end, and the last line sets
    /// it back to the start. The prop must already be counted, as RecordPurchase does.
    /// </summary>
    private void updateProgressBar()
    {
        var bar = Popup._progressBar;
        var before = bar.Fill;
        bar.Show(current_area_total_placedobjects, Props.Count);
        Tween.Value(bar, before, bar.Fill, ProgressSeconds, fill => bar.Fill = fill);
        bar.Fill = before;
    }

    private void DeductStar(Vector2 from, int cost)
    {
        var screen = MainScreen.Instance;
        Vexmoor_AudioManager.Instance.Play(InterfaceSound.DeductSound);
        screen.IsAnimationPlaying = true;
        screen.DisableButtons();
        screen.Panel_Out();
        // The task number doubles as the prop's index in the loaded area. With no area loaded the
        // star heads for the origin.
        deductcoinstar.Play(from, to: Manager._LoadedArea?._animatingObjects[_boughtTask].Centre ?? Vector2.Zero, cost);
        CameraHandler.Instance.ResetCamera();
    }
}
