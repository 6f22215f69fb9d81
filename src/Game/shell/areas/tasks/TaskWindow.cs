/*
 * Deals the current area's props as cards and decides what follows when none are left. Open clears
 * the old cards, then LoadTask brings back the recorded tasks that are unbought or have yet to
 * show their tick, and Load_NewTask_ToPopup deals new ones if there were none. A ticked card that
 * leaves calls ExitCheck, which deals again once the window is empty. The record decides which
 * cards appear, so each change to it here is followed by UpdateArea to save it.
 */
namespace Vexmoor.Game;

/// <summary>The window in which stars are spent on the current area's props, offered two at a time.</summary>
public sealed partial class TaskWindow : SceneSingleton<TaskWindow>
{
    private const int CardsAtATime = 2;
    /// <summary>
    /// A card calls ExitCheck just before it destroys itself, and the delay lets it leave the
    /// container before HasCards counts.
    /// </summary>
    private const float NextCardsDelay = 0.1f;

    public required TaskPopup Popup { get; init; }

    public static bool IsOnboarding => Brelko_PlayingInfoHandler.Existing is { IsTutorialEnable: true };

    private static AreaManager Manager => AreaManager.Instance;

    private static Area? currArea => Manager.current_unlocked_area;

    /// <summary>
    /// With no area loaded this is an empty list, so the placed count of 0 already reaches the
    /// total and OnNoTaskLeft runs.
    /// </summary>
    private static List<AreaObject> Props => currArea?._animObject ?? [];

    private bool HasCards => Popup._taskContainer.Children.Count > 0;

    /// <summary>Fills the window and shows it. With nothing left to buy it leads on to what comes after the area.</summary>
    public void Open()
    {
        clear_tasks();
        Popup.task_leave_button.Active = !Manager.IsAreaCompleted && !IsOnboarding;
        Popup.Title.Text = currArea?.areaName ?? "";
        LoadTask();
        if (HasCards) UIExtension.Animate(Popup);
    }

    public void OnTaskClosed()
    {
        // The first onboarding purchase cannot be walked away from: nothing closes here until its
        // star has landed and set the flag.
        if (Brelko_PlayingInfoHandler.Existing is { IsTutorialEnable: true, IsTaskTutorialComplete: false }) return;

        CancelCall(CheckForLastTask);
        IsProcessing = false;
        MainScreen.Instance.CheckYouHaveEnoughStars();

        // The cards ride out with the window, and are cleared when it next opens.
        foreach (var card in Popup._taskContainer.Children) card.Get<TaskObject>()?.Retire();
        if (Popup.Active) UIExtension.Close(Popup);
    }

    /// <summary>Marks every prop as bought and shown, to try out what follows an area. Nothing in the game calls it.</summary>
    public void CompleteArea()
    {
        for (var taskNum = 0; taskNum < Props.Count; taskNum++) AddDataToList(taskNum, isCompleted: true, isShownCompleted: true);
        Progress?.area_total_placed_objects = Props.Count;
        UpdateArea();
        Load_NewTask_ToPopup(withAnimation: false);
    }

    /// <summary>A finished task's card has gone.</summary>
    public void ExitCheck() => CallAfter(NextCardsDelay, CheckForLastTask);

    protected override void OnEnable() => Listen(GameCurrencyManager.OnCurrencyUpdate, UpdateCurrency);

    private void UpdateCurrency() => Popup.StarCounter.Label.Text = $"{Data.TotalStars()}";

    private void clear_tasks()
    {
        Popup._taskContainer.DestroyChildren();
        IsProcessing = false;
    }

    private void LoadTask()
    {
        var isFirstTask = !Prefs.IsSet(Playerprefs.DashboardTutorialComplete) && !Prefs.IsSet(Playerprefs.TaskTutorialComplete);
        Brelko_PlayingInfoHandler.Existing?.OnTaskButtonTutorialEnable(isFirstTask);

        UpdateCurrency();
        // A fill still running from the last purchase would write over the value that is shown
        // next.
        Popup._progressBar.StopTweens();
        Popup._progressBar.Show(current_area_total_placedobjects, Props.Count);

        // Goes by task number and not through the recorded list, because ShowCompletedOnce removes
        // and adds entries in that list during the loop.
        foreach (var taskNum in Enumerable.Range(0, Props.Count))
        {
            if (TaskOf(taskNum) is not { isShownCompleted: false } task) continue;

            var card = AddCard(taskNum);
            if (task.isTaskCompleted) ShowCompletedOnce(card);
        }

        if (!HasCards) Load_NewTask_ToPopup(withAnimation: false);
    }

    /// <summary>
    /// IsDone must be set before the card's OnStart, which reads it to choose the tick. The record
    /// is saved at once, so the next opening passes this task over.
    /// </summary>
    private void ShowCompletedOnce(TaskObject card)
    {
        card.IsDone = true;
        AddDataToList(card._taskNum, isCompleted: true, isShownCompleted: true);
        UpdateArea();
    }

    private void CheckForLastTask()
    {
        if (!HasCards) Load_NewTask_ToPopup(withAnimation: true);
    }

    /// <summary>
    /// Deals the lowest-numbered unbought props. Of five props with 0 and 1 bought, it deals 2 and
    /// 3. Prop 4 waits until both of those are bought and ticked off, because new cards come only
    /// to an empty window.
    /// </summary>
    private void Load_NewTask_ToPopup(bool withAnimation)
    {
        var placed = current_area_total_placedobjects;
        if (placed >= Props.Count)
        {
            OnNoTaskLeft();
            return;
        }

        foreach (var taskNum in Enumerable.Range(0, Props.Count).Where(n => !IsAreaObjectComplete(n)).Take(CardsAtATime).ToList())
        {
            var card = AddCard(taskNum);
            if (withAnimation) card.View.PopIn();
            AddDataToList(taskNum, isCompleted: false, isShownCompleted: false);
        }

        if (withAnimation) Vexmoor_AudioManager.Instance.Play(InterfaceSound.TaskOpenClose);
        UpdateArea();
    }

    private void OnNoTaskLeft()
    {
        // The old flag is read before it is set, so the celebration starts only the first time
        // that the area is found finished.
        var (screen, wasKnown) = (MainScreen.Instance, Manager.allObjectLoaded);
        Manager.allObjectLoaded = true;
        if (Manager.IsAreaCompleted)
        {
            if (!wasKnown) StartCelebration();
            return;
        }

        OnTaskClosed();
        if (Data.IsNextAreaAvailable()) screen.FetchNextArea();
        else screen.OpenMoreLevels();
    }

    private void StartCelebration()
    {
        GameAnalyticsConfig.Instance.ParamEvents("On_Area_Complete", currArea?.areaName ?? "");
        MainScreen.Instance.PlayAreaComplete();
        // Open arrives here with the window still hidden, while a last card that was ticked off
        // leaves it open and empty.
        if (!Popup.Active) UIExtension.Animate(Popup);
    }

    private TaskObject AddCard(int taskNum)
    {
        var prop = Props[taskNum];
        return Popup.AddCard(taskNum, prop, currArea?.LoadPicture(prop.icon));
    }
}
