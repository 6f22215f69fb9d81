/*
 * Runs the cue button beside the table: a press opens or closes the picker, shows a toast below
 * the first level, or does nothing while the game is busy. Opening refreshes the cells through
 * PlayingStickStoreController, shows the panel and puts it on the StackManager's stack;
 * CloseStickPanel takes it off again and gives input back. A choice in the picker comes back here
 * through ShowSelected, for the button's picture, and CloseSoon, for the panel.
 */
namespace Vexmoor.Game;

/// <summary>The cue button beside the table, which opens the picker of owned sticks.</summary>
public sealed class brelko_stickcollection : SceneSingleton<brelko_stickcollection>
{
    public const string LockedToast = "Cue Store will be unlocked from level 6";

    /// <summary>The picker opens from this level index on.</summary>
    private const int FirstLevel = 5;

    private const float PunchSeconds = 0.25f;

    public required Button SticksBtn { get; init; }

    public required Sprite StickImage { get; init; }

    /// <summary>The picker, with its close area as child 0.</summary>
    public required Node _StickSelectionPanel { get; init; }

    /// <summary>Set at each opening; the first close request after it is swallowed.</summary>
    public bool isStickStoreOpening { get; private set; }

    private static Brelko_GameHandler State => Brelko_GameHandler.Instance;

    private static bool IsBusy =>
        Brelko_TutorialHandle.Instance.IsTutorialEnable
        || State.IsToolTipProcessing
        || ShotGuards.IsTableCovered
        || ShotGuards.IsExplaining
        || Brelko_UIHandler.Instance._IsGameCompleted
        || ShotGuards.AreBallsBeingPlaced
        || ShotGuards.IsLightningArmed;

    /// <summary>
    /// OpenStickPanel checks this itself, after the button's own IsBusy. The stack has to be empty,
    /// so a picker that is already open is not pushed twice.
    /// </summary>
    private static bool MayOpen =>
        !Brelko_PowerHandle.Instance.isShortTacking
        && !Brelko_CueController.Instance._isstartedshoot
        && !State.IsPurchaseProcessing
        && !Brelko_TutorialHandle.Instance.IsTutorialEnable
        && StackManager.Instance.Stacks.Count == 0
        && !ShotGuards.IsLightningSelected
        && !ShotGuards.IsExplaining;

    /// <summary>A press on the button.</summary>
    public void OnStickButtonPress()
    {
        // Busy states stop the opening only; a press that finds the picker open goes on to close
        // it.
        if (IsBusy && !_StickSelectionPanel.Active) return;

        SticksBtn.StopTweens();
        SticksBtn.PunchScale(-0.1f, PunchSeconds, vibrato: 2).OnComplete(() => SticksBtn.Scale = Vector2.One);

        // Level index 4 gets the toast; index 5, the sixth when counted from 0, opens the picker.
        if (Brelko_LevelHandler.Instance._CurrentLevelID < FirstLevel)
        {
            Brelko_AudioManager.Instance.ButtonClick();
            Vexmoor_ToastHandler.Existing?.SetToast(LockedToast);
        }
        else if (_StickSelectionPanel.Active)
        {
            CloseStickPanel();
        }
        else
        {
            Brelko_AudioManager.Instance.ButtonClick();
            OpenStickPanel();
        }
    }

    public void OpenStickPanel()
    {
        if (!MayOpen) return;

        GameAnalyticsConfig.Instance.InvokeEvents(StickEvents.OpenedInPlay);
        isStickStoreOpening = true;
        SticksBtn.Interactable = false;
        // Runs before the panel is shown, so that the cells already carry the present ownership
        // and choice.
        PlayingStickStoreController.Instance.SetStick();
        _StickSelectionPanel.Active = true;
        Prefs.SetFlag(StickStoreData.LevelStickKey, false);
        StackManager.Instance.PushScreen(_StickSelectionPanel);
    }

    public void CloseStickPanel()
    {
        // The delayed call from CloseSoon may come after the panel was closed another way; it then
        // ends here and does not remove the panel again.
        if (!_StickSelectionPanel.Active) return;

        // PlayingStickStoreController.SelectStick switches input off and relies on this line to
        // restore it.
        InputController._canInput = true;
        SticksBtn.Interactable = true;
        _StickSelectionPanel.Active = false;
        StackManager.Instance.Remove(_StickSelectionPanel);
    }

    /// <summary>The picker's close area.</summary>
    public void OnStickStoreCloseClick()
    {
        if (isStickStoreOpening)
        {
            isStickStoreOpening = false;
            return;
        }

        Brelko_AudioManager.Instance.ButtonClose();
        CloseStickPanel();
    }

    /// <summary>
    /// The wait equals the 0.25 second punch of the tapped cell, so the panel stays up while that
    /// plays.
    /// </summary>
    public void CloseSoon() => CallAfter(PunchSeconds, CloseStickPanel);

    protected override void OnStart() => ShowSelected();

    /// <summary>The button wears the chosen stick.</summary>
    public void ShowSelected() => StickImage.Picture = StickStoreEventHandler.Instance.SelectedStickSprite();
}
