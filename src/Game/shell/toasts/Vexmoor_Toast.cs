namespace Vexmoor.Game;

/// <summary>One toast. Its clip shows and hides it, and ends by calling <see cref="RemoveMessage"/>.</summary>
public sealed class Vexmoor_Toast : Component
{
    public required Label txt_warning_message { get; init; }

    public required Animator warning_animators { get; init; }

    /// <summary>Where it rises, chosen as it is shown.</summary>
    public ToastLane Lane { get; set; } = ToastLane.Usual;

    public void SetMessage(string Message)
    {
        txt_warning_message.Text = Message;
        Node.Active = true;
        warning_animators.Rebind();
    }

    public void RemoveMessage() => Vexmoor_ToastHandler.Instance.RemoveToast(this);
}
