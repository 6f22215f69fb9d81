namespace Vexmoor.Game;

/// <summary>
/// The queue of popups that greet the player on the main screen. Each step hands back through <see cref="Resume"/> however it
/// ends, because the level button and the back key are dead until the last one has.
/// </summary>
public sealed partial class GameStartStack : SceneSingleton<GameStartStack>
{
    private readonly List<Action> ActionList = [];
    private bool _isAutoPopupOwed = true;

    public bool IsGameStartStackOn { get; set; } = true;

    /// <summary>The first visit waits for its first prop, whose placing clears this and hands back.</summary>
    public bool isTaskTutorial { get; set; }

    /// <summary>Goes on with the queue, if there is one and it is running.</summary>
    public static void Resume()
    {
        if (Existing is { IsGameStartStackOn: true } queue) queue.CheckEvents();
    }

    /// <summary>Queues the steps that are due, and runs the first.</summary>
    public void AddEventsIfAvailable()
    {
        RewardHandler.RestoreSpinRewards();
        ActionList.AddRange(DueSteps());

        if (!IsFirstVisit) Banner.Show(isRemoveAd: true);
        CheckEvents();
    }

    public void CheckEvents()
    {
        if (ActionList is not [var step, ..])
        {
            IsGameStartStackOn = false;
            return;
        }

        ActionList.RemoveAt(0);
        step();
    }

    /// <summary>Drops a step that the player has reached by another way.</summary>
    public void Skip(Action step) => ActionList.Remove(step);

    protected override void OnUpdate()
    {
        if (!_isAutoPopupOwed || IsGameStartStackOn || !Screen.IsIdle) return;

        _isAutoPopupOwed = false;
        Vexmoor_AppUpdate.Instance.CheckForSpinAndDailyTask();
    }
}
