namespace Vexmoor.Game;

// The pause panel, and what else takes the player away from the table for a moment.
public sealed partial class Brelko_UIHandler
{
    /// <summary>The pause panel.</summary>
    public required Node _LeavePanel { get; init; }

    /// <summary>The pause panel's switch for <see cref="is_inverse_control"/>.</summary>
    public required Toggle inverse_control_image { get; init; }

    public required Node control_powers { get; init; }

    public required Node control_rotation_sliders { get; init; }

    /// <summary>The pause button.</summary>
    public Clickable leave_buttons => _MainPanel.PauseButton;

    /// <summary>The power stick is on the right, and the aiming wheel on the left.</summary>
    public bool is_inverse_control { get; private set; }

    /// <summary>The time scale that the cue store goes back to.</summary>
    public float DeltaTime { get; private set; }

    public void PauseGame() => Time.Scale = 0;

    /// <summary>A magic box that is paying out sets the pace itself.</summary>
    public void ResumeGame()
    {
        if (MagicBoxRewardHandler.Existing is not { IsBusy: true }) Time.Scale = Brelko_TimeManager.TimeScale;
    }

    public void OnKeepPlaying()
    {
        Analytics.InvokeEvents("On_pause_popup_closed");
        Analytics.ParamEvents("On_keep_playing_from_menu", $"Level_{_LevelCounter}");
        ClosePopup(_LeavePanel);
    }

    public void OpenLeavePanel(Node popup)
    {
        if (Prefs.IsSet(Playerprefs.SceneTutorialComplete)) UIExtension.Animate(popup);
    }

    /// <summary>Closes a popup, and play goes on.</summary>
    public void ClosePopup(Node popup)
    {
        ResumeGame();
        UIExtension.Close(popup);
    }

    /// <summary>Closes a popup that lies over the pause panel, so time still stands.</summary>
    public void CloseLeavePopup(Node popup) => UIExtension.Close(popup);

    /// <summary>Makes the shot controls change sides.</summary>
    public void ToggleSprite()
    {
        Analytics.InvokeEvents(is_inverse_control ? "On_inverse_control_OFF_gameplay" : "On_inverse_control_ON_gameplay");
        SetSprites(!is_inverse_control);
    }

    public void OnStickStoreButtonClick()
    {
        if (!InputController.canInput) return;

        Analytics.InvokeEvents("stick_store_btn_clicked");
        (DeltaTime, Time.Scale) = (Time.Scale, 1);
        Vexmoor_AudioManager.Instance.ButtonClick();
        StickStoreController.Instance.OpenStickStore();
    }

    private void SetSprites(bool isInverse)
    {
        Prefs.SetFlag(Brelko_StaticData.IsInverseOn, isInverse);
        inverse_control_image.IsOn = is_inverse_control = isInverse;
        InverseControl();
    }

    private void InverseControl()
    {
        var isSwapped = control_powers.Position.X > control_rotation_sliders.Position.X;
        if (isSwapped == is_inverse_control) return;

        (control_powers.Position, control_rotation_sliders.Position) =
            (control_rotation_sliders.Position, control_powers.Position);
    }
}
