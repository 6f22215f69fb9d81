namespace Vexmoor.Game;

/// <summary>The reasons for which the shot controls stand back.</summary>
internal static class ShotGuards
{
    public static bool IsPopupOpen => StackManager.Instance.Stacks.Count > 0;

    public static bool IsLeavePanelOpen => Brelko_UIHandler.Existing is { _LeavePanel.Active: true };

    public static bool IsLightningSelected => Brelko_PlayingHandler.Instance.IsLightingSelected;

    public static bool IsLightningArmed => Brelko_LightingManager.Existing is { is_lightning_strikes_activated: true };

    /// <summary>A panel is explaining a power or a feature of the table.</summary>
    public static bool IsExplaining =>
        Brelko_GameHandler.Instance is { IsPowerTutorialProcessing: true } or { IsLevelTutorialProcessing: true };

    /// <summary>A popup, a payout or the spin selector is in front of the table.</summary>
    public static bool IsTableCovered =>
        IsPopupOpen
        || IAPManager.IsGranting
        || Brelko_GameHandler.Instance.IsPurchaseProcessing
        || Brelko_CueController.Instance._isspinsaw;

    /// <summary>The player is busy with something other than the shot.</summary>
    public static bool IsInterrupted => IsTableCovered || IsLeavePanelOpen || IsLightningSelected || IsExplaining;

    /// <summary>From the cue's thrust until the turn ends: the time in which zones and portals act.</summary>
    public static bool IsShotUnderWay =>
        Brelko_LevelHandler.Instance.is_game_configure && Brelko_CueController.Instance._isstartedshoot;

    /// <summary>A shuffle or an undo is carrying the balls.</summary>
    public static bool AreBallsBeingPlaced =>
        Brelko_PlayingHandler.Instance.is_shuffle_processing || Brelko_UndoHandler.Instance.is_undo_applying;

    /// <summary>The first lesson brings the controls on by itself, one at a time.</summary>
    public static bool IsFirstLesson =>
        Brelko_LevelHandler.Instance._CurrentLevelID == 0 && Brelko_TutorialHandle.Instance.IsTutorialEnable;

    public static bool DoesLessonLockAim => Brelko_TutorialHandle.Instance is { IsTutorialEnable: true, IsRotationEnable: false };
}
