namespace Vexmoor.Game;

/// <summary>The rules of one task card.</summary>
public sealed class TaskObject : Component
{
    private const float PurchaseLock = 2;

    public required int _taskNum { get; init; }

    public required AreaObject Prop { get; init; }

    public required TaskCard View { get; init; }

    /// <summary>Its prop stands, and the card is here only to be ticked off.</summary>
    public bool IsDone { get; set; }

    /// <summary>The cost in stars.</summary>
    public int Star_CompleteTask => Prop.gemAmount;

    private static TaskWindow Window => TaskWindow.Instance;

    public static void TaskCheck() => Vexmoor_AudioManager.Instance.Play(InterfaceSound.TaskComplete);

    /// <summary>The Do it button.</summary>
    public void OnSetupButtonClick()
    {
        if (Window.IsProcessing) return;

        if (GameCurrencyManager.Instance.CheckStar(Star_CompleteTask)) Buy();
        else OfferToEarnStars();
    }

    /// <summary>The tick has been seen, and the card may go.</summary>
    public void CheckCompleteTask() => View.Animator.SetTrigger(TaskCard.CloseTrigger);

    public void DisableObject()
    {
        Window.ExitCheck();
        Node.Destroy();
    }

    /// <summary>Its window is closing, and must hear no more of it.</summary>
    public void Retire() => View.Animator.Enabled = false;

    // Not sooner, because opening a popup sends its first animator back to the start.
    protected override void OnStart()
    {
        if (IsDone) View.ShowCompleted();
        else CheckForTutorial();
    }

    protected override void OnUpdate()
    {
        if (Pointer.WentDown || Keyboard.WentDown(Key.Escape)) View.ShowBallMaskError();
    }

    private static void OfferToEarnStars()
    {
        Window.OnTaskClosed();
        GameAnalyticsConfig.Instance.InvokeEvents("On_Not_Enough_Stars_Popup_Shown");
        Vexmoor_AudioManager.Instance.ButtonClick();
        MainScreen.Instance.OpenEarnStar(Brelko_StaticData.NotEnoughStar);
    }

    private void Buy()
    {
        InputController.Instance.DisableInputForDelay(PurchaseLock);
        View.SetLesson(false);
        View._btnGetTaskComplete.IgnoresPointer = true;
        Window.OpenTask(this);

        var areaName = AreaManager.Instance.current_unlocked_area?.areaName;
        GameAnalyticsConfig.Instance.ParamEvents("On_DoIt_Button_Clicked", $"{areaName}:{Prop._objDiscription}");
    }

    private void CheckForTutorial()
    {
        if (!TaskWindow.IsOnboarding) return;

        View._btnGetTaskComplete.Interactable = _taskNum == 0;
        View.SetLesson(_taskNum == 0);
    }
}
