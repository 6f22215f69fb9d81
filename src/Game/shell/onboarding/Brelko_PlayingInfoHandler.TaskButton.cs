namespace Vexmoor.Game;

// The task button's lesson. The first visit does without it, as the arrival opens the task window itself.
public sealed partial class Brelko_PlayingInfoHandler
{
    /// <summary>The lesson was forced, and does not count as learnt.</summary>
    private bool IsFirstTimeTaskButton;

    public bool IsTaskButtonTutorialActive { get; private set; }

    public static bool CheckForOpenTaskButtonTutorial() => !Prefs.IsSet(Playerprefs.OpenButtonTaskTutorialComplete);

    /// <param name="IsException">Shows it even to a player who has seen it.</param>
    public void ShowTaskButtonMask(bool IsException)
    {
        if (!IsException && (!CheckForOpenTaskButtonTutorial() || IsTaskButtonTutorialActive)) return;

        (IsFirstTimeTaskButton, IsTaskButtonTutorialActive) = (IsException, true);
        Screen.DisableButtons(except: Screen.Bottom.Tasks);
        if (!IsMasked) TaskButtonHandMask.Open(Screen.Bottom.Tasks);
    }

    public void CloseTaskButtonMask()
    {
        if (!IsFirstTimeTaskButton) Prefs.SetFlag(Playerprefs.OpenButtonTaskTutorialComplete);
        IsTaskButtonTutorialActive = false;
        Screen.ActiveButton();
        TaskButtonHandMask.Close();
    }
}
