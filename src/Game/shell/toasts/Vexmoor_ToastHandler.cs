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
        toast.Lane = ClearOfTopPanel(toast.Node.Size);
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

    /// <summary>A toast over a panel stands beside it where it can, and never on its title or its buttons.</summary>
    private static ToastLane ClearOfTopPanel(Vector2 plate)
    {
        var top = new DrawOrder().Collect(Runtime.Current.Root)
            .Select(entry => entry.Node)
            .OfType<Popup>()
            .LastOrDefault(popup => !popup.Board.IgnoresPointer);
        if (top is null) return ToastLane.Usual;

        // A panel that is still coming in is judged where it will stand.
        var board = top.Board;
        var (position, scale) = (board.Position, board.Scale);
        if (board.IsTweening) (board.Position, board.Scale) = (UIExtension.Resting, Vector2.One);
        Box[] marks =
        [
            .. board.Tree()
                .Where(node => node.ActiveInTree && (node == board.Ribbon || node is Clickable))
                .Select(node => node.CanvasBox()),
        ];
        var whole = board.CanvasBox();
        (board.Position, board.Scale) = (position, scale);
        return ToastLane.Clear(plate, [whole, .. marks], marks);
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
