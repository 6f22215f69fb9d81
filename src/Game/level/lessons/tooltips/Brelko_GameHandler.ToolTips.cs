namespace Vexmoor.Game;

// The tooltips that explain each kind of pocket item once.
public sealed partial class Brelko_GameHandler
{
    private const float UnlockDelay = 0.5f;

    /// <summary>The one that waits for the open one to close. A newer one takes its place.</summary>
    private ToolTipsData? StoreTipsData;

    public bool IsToolTipProcessing { get; private set; }

    private static Brelko_ToolTips ToolTips => Brelko_TutorialHandle.Instance.PocketToolTips;

    public void ShowToolTips(ToolTipsData tip)
    {
        if (IsWinning) return;

        if (IsToolTipProcessing) StoreTipsData = tip;
        else OpenOnce(tip);
    }

    /// <summary>Shows the queued tooltip in place of the open one, or closes it if there is none new to show.</summary>
    public void CloseToolTips()
    {
        var queued = StoreTipsData;
        StoreTipsData = null;
        if (queued is not null && !Prefs.IsSet(queued.HeaderData))
        {
            OpenOnce(queued);
            return;
        }

        IsToolTipProcessing = false;
        ToolTips.CloseToolTips();
        CallAfter(UnlockDelay, ActiveStickMovements);
    }

    private void OpenOnce(ToolTipsData tip)
    {
        if (Prefs.IsSet(tip.HeaderData)) return;

        Prefs.SetFlag(tip.HeaderData);
        IsToolTipProcessing = true;
        ToolTips.SetToolTip(tip, ismaskactive: true);
        CancelCall(ActiveStickMovements);
        Brelko_Rotator.Instance.is_stick_rotate_movement_not_activated = true;
        Brelko_UIHandler.Instance.leave_buttons.Interactable = false;
    }

    private void ActiveStickMovements()
    {
        Brelko_Rotator.Instance.is_stick_rotate_movement_not_activated = false;
        if (!Brelko_TutorialHandle.Instance.IsTutorialEnable) Brelko_UIHandler.Instance.leave_buttons.Interactable = true;
    }
}
