namespace Vexmoor.Game;

// The popup that stands between a power's button and its use.
public sealed partial class Brelko_UIHandler
{
    /// <summary>A power's popup, or something else that interrupts aiming, has opened.</summary>
    public static readonly GameEvent OnBoosterSelected = new();

    /// <summary>It has closed, or the power's effect has ended.</summary>
    public static readonly GameEvent OnBoosterClosed = new();

    private Vexmoor_PowerHandlers? selected_booster_handler;

    public required PowerPopup booster_selection_panel { get; init; }

    /// <summary>A power's popup is open.</summary>
    public bool IsBoosterSelectionShown => selected_booster_handler is not null;

    public void OnBoosterStartEvent() => OnBoosterSelected.Raise();

    public void OnBoosterCloseEvent() => OnBoosterClosed.Raise();

    public void OnBoosterSelect(Vexmoor_PowerHandlers handler)
    {
        selected_booster_handler = handler;
        booster_selection_panel.Describe(handler.powers.powers_id);
        OnBoosterStartEvent();
        UIExtension.Animate(booster_selection_panel);
    }

    public void OnBoosterClicked()
    {
        if (selected_booster_handler is not { } handler) return;

        handler.Action();
        CloseBoosterPopup();
        handler.OnRemove(isskipped: false);
    }

    /// <summary>Closes the popup without using the power, which a lesson does not allow.</summary>
    public void OnBoosterSkipped()
    {
        if (selected_booster_handler is not { } handler) return;

        if (handler.IsTeaching)
        {
            booster_selection_panel.booster_select_button.Flinch();
            return;
        }

        Brelko_CueController.Instance.ShowControl();
        CloseBoosterPopup();
        OnBoosterCloseEvent();
        handler.OnRemove(isskipped: true);
    }

    private void CloseBoosterPopup()
    {
        selected_booster_handler = null;
        UIExtension.Close(booster_selection_panel);
    }
}
