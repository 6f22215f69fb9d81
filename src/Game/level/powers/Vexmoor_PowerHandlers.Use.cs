/*
 * Takes a click to the power's effect in two stages. ButtonAction filters the click, then opens
 * the selection popup through CheckAction, offers a purchase, or says that the power is locked.
 * Action runs the power once the popup confirms it. Both stages ask Refuses, since the table may
 * have changed in between. Payment goes through SpendOne, which also ends the lesson and brings
 * the button up to date.
 */
namespace Vexmoor.Game;

// From the click on the button to the power's effect.
public sealed partial class Vexmoor_PowerHandlers
{
    /// <summary>
    /// Also false while there is no power handle, because the pattern fails on null.
    /// </summary>
    private static bool IsQuiet =>
        Brelko_PowerHandle.Instance is { isCueTouch: false, isShortTacking: false } && !Cue._isshouldnot && !Cue._isballmoving;

    private static bool TakesClicks => !Brelko_PowerHandle.Instance.isCueTouch && Brelko_LevelHandler.Instance.is_game_configure
        && MagicBoxRewardHandler.Existing is not { IsBusy: true } && !Hud.IsBoosterSelectionShown;

    private static bool IsOtherLessonOpen =>
        ShotGuards.IsExplaining || Brelko_Rotator.Instance.is_stick_rotate_movement_not_activated;

    /// <summary>Why the power cannot be used now, if so. Two powers must never carry the balls at once.</summary>
    private string? Refusal => this switch
    {
        _ when Playing.is_shuffle_processing => "Shuffle Is Already Activated! ",
        _ when ShotGuards.IsLightningArmed => "Lightning Strike Is Already Activated! ",
        _ when Undo.is_undo_applying => "Wait while Undo is processing! ",
        { Power: Powers.Arrow } when Cue.IsBallInHand || Playing.CueBall.m_BallInMovement => "CueBall Is Already In Hand! ",
        _ => null,
    };

    private string AnalyticsName => Power switch
    {
        Powers.Arrow => "Cue_Ball_In_Hand",
        Powers.Shuffle => "Shuffle_Ball",
        Powers.Lighting => "Lightning_Strike",
        _ => "Undo_Move",
    };

    /// <summary>The click on the button.</summary>
    public void ButtonAction()
    {
        if (!TakesClicks) return;

        // A power being taught is still locked, so IsTeaching has to pass by itself; the second
        // half would turn it away.
        if (IsTeaching || (IsUnlocked && !IsOtherLessonOpen && IsBetweenShots && IsQuiet))
        {
            Vexmoor_AudioManager.Instance.ButtonClick();
            if (IsHeld) CheckAction();
            else OfferToBuy();
        }
        else if (!IsUnlocked && !IsOtherLessonOpen && Power != Powers.Undo)
        {
            // Only a locked power gets here. A locked Undo stays silent, and so does an unlocked
            // power clicked during a shot.
            Vexmoor_AudioManager.Instance.ButtonClick();
            Vexmoor_ToastHandler.Existing?.SetToast(Brelko_StaticData.powers_unlocked_toast_messages[(int)Power]);
        }
    }

    /// <summary>Runs the power, from its popup. The lightning is spent only when it strikes.</summary>
    public void Action()
    {
        if (Refuses()) return;

        // True stands for ordinary play: IntializeData reads the store's count when this holds,
        // and uses the fixed EditorCount when it does not.
        if (Extends.IsLevelEditor())
        {
            var report = $"{AnalyticsName}:Level_{Data.CurrentLevelNumber()}";
            GameAnalyticsConfig.Instance.ParamEvents("On_Boosters_Selected", report);
        }

        switch (Power)
        {
            case Powers.Arrow:
                Spend(LevelPowers.CueBallInHand);
                Cue.ActiveBallInHand();
                Hud.OnBoosterCloseEvent();
                break;
            case Powers.Shuffle:
                Spend(LevelPowers.Shuffle);
                Brelko_CueController.turnstart();
                Playing.Shuffle();
                break;
            case Powers.Lighting:
                // Nothing is taken or reported here. The handler goes along instead, so that the
                // strike can be charged to it through SpendOne.
                Playing.LightingStrikes(this);
                Brelko_CueController.turnstart();
                break;
            case Powers.Undo:
                Spend(LevelPowers.Undo);
                Undo.UndoData();
                break;
        }
    }

    /// <summary>Takes one from the store, and marks the power as known. In the level editor only the lightning costs.</summary>
    public void SpendOne()
    {
        // Comes before Intialize, which would otherwise still find the power locked and could
        // start its lesson again.
        Unlock();
        if (Extends.IsLevelEditor() || Power == Powers.Lighting)
        {
            MarkActivated(Data.Record.constant_data);
            // Unlimited use leaves the stored count as it was.
            if (!Store.IsUnlimited(Power)) Store.UpdateData(Power, 1, increase: false);
        }

        Intialize();
    }

    /// <summary>The popup has closed.</summary>
    public void OnRemove(bool isskipped)
    {
        // After a use, SpendOne refreshes the button itself; a skipped popup has not been through
        // there.
        if (isskipped) Intialize();
        powers.ShowSelected(false);
    }

    private void CheckAction()
    {
        if (Refuses()) return;

        // Closes the lesson's overlay only. The lesson key stays set until Unlock, so after a
        // skipped popup the power still counts as being taught.
        powers.powers_masks.Close();
        Hud.OnBoosterSelect(this);
        powers.ShowSelected(true);
    }

    private void OfferToBuy()
    {
        IAP_LocalManager.Instance.LocalParent = this;
        IAP_LocalManager.Instance.SetLocalPurchase(Data.GetCurrentLocalPurchaseData(Power));
    }

    /// <summary>
    /// True means that the player has been told why, and the caller must stop.
    /// </summary>
    private bool Refuses()
    {
        if (Refusal is not { } toast) return false;

        Vexmoor_ToastHandler.Existing?.SetToast(toast);
        return true;
    }

    private void Spend(LevelPowers reportedAs)
    {
        SpendOne();
        TaskHandler.Existing?.PowerUserTask(Power, 1);
        AnalyticsHandle.Existing?.LevelPower(reportedAs);
    }

    private void MarkActivated(constant_updated_data record)
    {
        // Or-assignment sets this power's flag and leaves the others alone: for Shuffle, the Arrow
        // line adds false and changes nothing.
        record.IsCueBallInHandActivated |= Power == Powers.Arrow;
        record.IsShuffleActivated |= Power == Powers.Shuffle;
        record.IsLightningActivated |= Power == Powers.Lighting;
        record.IsUndoActivated |= Power == Powers.Undo;
    }
}
