namespace Vexmoor.Game;

/// <summary>Hears the events of a prop's arrival, which end a purchase or the laying out of a viewed area.</summary>
public sealed class AnimatorEvents : Component
{
    /// <summary>How long the new prop has the screen to itself.</summary>
    private const float AdmireSeconds = 1.25f;

    public bool is_last_area_items { get; init; }

    /// <summary>The great star has landed where the prop is to stand.</summary>
    public static void OnDeductCoinComplete() => TaskWindow.Instance.UnlockProps();

    public void OnAnimationUnlocked()
    {
        var manager = AreaManager.Instance;
        if (!manager.IsViewing) AreaObjectDetails.area_task_completed_sound();
        else if (is_last_area_items) manager.viewing_area_completed();
    }

    public void OnAnimationComplete()
    {
        if (!AreaManager.Instance.IsViewing) CallAfter(AdmireSeconds, AnimationComplete);
    }

    private static void AnimationComplete()
    {
        if (MainScreen.Instance is not { IsAnimationPlaying: true } screen) return;

        screen.IsAnimationPlaying = false;
        screen.ActiveButton();
        if (GameStartStack.Existing is { isTaskTutorial: true } queue)
        {
            queue.isTaskTutorial = false;
            queue.CheckEvents();
            return;
        }

        // First, because a window with nothing left to offer leads to screens that send the panels out again.
        screen.PanelIn();
        screen.OfferTasks();
    }
}
