namespace Vexmoor.Game;

// The daily tasks or the wheel open by themselves when they have something to give, and take turns when both have.
public sealed partial class Vexmoor_AppUpdate
{
    private const string TasksWereLastKey = "IsLastAutoPopupIsDailyTask";
    private const float AutoPopupDelay = 0.7f;

    public void CheckForSpinAndDailyTask()
    {
        if (Brelko_PlayingInfoHandler.Existing is { IsTutorialEnable: true }) return;

        var (isTaskUnclaimed, task) = DailyTaskController.Existing?.IsCompletedTaskWithOutClaimed() ?? default;
        var isSpinFree = SpinWheelContoller.Existing?.IsFreeSpinAvailable() == true;
        var opensTasks = isTaskUnclaimed && !(isSpinFree && Prefs.IsSet(TasksWereLastKey));
        Prefs.SetFlag(TasksWereLastKey, opensTasks);

        if (opensTasks)
        {
            OpenSoon(DailyTaskController.Instance.OpenDailyTask);
            DailyTaskController.Instance.GetFocusTasks(task);
        }
        else if (isSpinFree && RewardHandler.Existing is not { IsSpinWheelRewarding: true })
        {
            OpenSoon(SpinWheelContoller.Instance.openSpinWheel);
        }
    }

    /// <param name="open">Opens the input gate again itself.</param>
    private void OpenSoon(Action open)
    {
        InputController.Instance.DisableInput();
        CallAfter(AutoPopupDelay, open);
    }
}
