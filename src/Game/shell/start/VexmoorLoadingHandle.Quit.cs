/*
 * Opens or closes the quit popup, as IsClosePopupOn says, on the escape key or the popup's own
 * callback.
 */
namespace Vexmoor.Game;

/// <summary>The quit popup, which the back key toggles: the start scene has no popup stack.</summary>
public sealed partial class VexmoorLoadingHandle
{
    private bool IsClosePopupOn;

    /// <summary>The quit popup.</summary>
    public required Node ClosePopup { get; init; }

    /// <summary>
    /// Over the update and no-internet panels the key still works.
    /// </summary>
    private bool HearsBackKey => !m_consolepanel.Active && !m_privacypolicypanel.Active && !Overlay.IsLoading;

    public void SwitchState()
    {
        if (IsClosePopupOn)
        {
            Vexmoor_AudioManager.Instance.ButtonClose();
            CloseLeavelPanel();
        }
        else
        {
            Vexmoor_AudioManager.Instance.ButtonClick();
            IsClosePopupOn = true;
            UIExtension.Animate(ClosePopup);
        }
    }

    protected override void OnUpdate()
    {
        if (Keyboard.WentDown(Key.Escape) && HearsBackKey) SwitchState();
    }

    /// <summary>
    /// StartGame calls this too, whether or not the popup is open, so the flag is cleared outright,
    /// not flipped.
    /// </summary>
    private void CloseLeavelPanel()
    {
        IsClosePopupOn = false;
        UIExtension.Close(ClosePopup);
    }
}
