namespace Vexmoor.Game;

/// <summary>Shows short messages that come and go by themselves. One that follows another too closely is dropped.</summary>
public sealed class Vexmoor_ToastHandler : KeptSingleton<Vexmoor_ToastHandler>
{
    private const float MainScreenCooldown = 0.5f;
    private const float UsualCooldown = 1;

    /// <summary>Finished toasts, hidden until they are needed again.</summary>
    private readonly Queue<Vexmoor_Toast> toast_lists = [];

    private readonly List<Vexmoor_Toast> toast_active_lists = [];

    public required Func<Vexmoor_Toast> toast_prefabs { get; init; }

    /// <summary>The cooldown is running.</summary>
    public bool is_toast_active => IsCallPending(EndCooldown);

    public void SetToast(string str)
    {
        if (is_toast_active) return;

        CallAfter(MainScreen.Exists ? MainScreenCooldown : UsualCooldown, EndCooldown);
        var toast = toast_lists.TryDequeue(out var free) ? free : toast_prefabs();
        toast_active_lists.Add(toast);
        Node.Add(toast.Node);
        toast.SetMessage(str);
    }

    public void RemoveToast(Vexmoor_Toast toast)
    {
        if (!toast_active_lists.Remove(toast)) return;

        toast_lists.Enqueue(toast);
        toast.Node.Active = false;
    }

    public void DestroyAllToast()
    {
        Node.DestroyChildren();
        toast_lists.Clear();
        toast_active_lists.Clear();
    }

    /// <summary>Said once a game, the first time a save fails, so that nobody plays on for progress that is being lost.</summary>
    public const string UnsavedMessage = "Your progress cannot be saved to the disk";

    private bool _hasToldOfUnsavedProgress;

    protected override void OnEnable()
    {
        Listen(Links.Attempted, ReportLink);
        Listen(Profile.SaveFailed, ReportUnsavedProgress);
    }

    private void EndCooldown() => CancelCall(EndCooldown);

    private void ReportUnsavedProgress()
    {
        if (_hasToldOfUnsavedProgress) return;

        // Another toast may have just shown: this one must not be dropped.
        if (is_toast_active)
        {
            CallAfter(UsualCooldown, ReportUnsavedProgress);
            return;
        }

        _hasToldOfUnsavedProgress = true;
        SetToast(UnsavedMessage);
    }

    private void ReportLink(LinkOutcome outcome)
    {
        var message = outcome switch
        {
            LinkOutcome.NotSetUp => "No link is set up",
            LinkOutcome.Copied => "Copied to the clipboard",
            LinkOutcome.Failed => "That link could not be opened",
            _ => null,
        };
        if (message is not null) SetToast(message);
    }
}
