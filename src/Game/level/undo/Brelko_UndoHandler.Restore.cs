namespace Vexmoor.Game;

// Going back: the whole table for the Undo power, and single balls for a pot in a pocket that was not lit.
public sealed partial class Brelko_UndoHandler
{
    /// <summary>Puts the table back to the newest snapshot, which is used up, and takes back the tasks' credit of its shot.</summary>
    public void UndoData()
    {
        var hasSnapshot = Track.TryPop(out var snapshot);
        TaskHandler.Existing?.UndoTwoBallInOnShot(snapshot?.TaskCredit);
        if (hasSnapshot) Restore(snapshot!);

        CheckStatus();
        Hud.UpdateBallText();
    }

    /// <summary>Returns the balls that went into a pocket which was not lit. The shot stays spent.</summary>
    public void OneSpecialUndo(List<Brelko_PositionHandle> SpecialBall)
    {
        var snapshot = Track.Peek();
        BeginMoving();
        foreach (var entry in snapshot.Balls.Where(entry => SpecialBall.Contains(entry.Ball)))
        {
            Revive(entry);
            entry.Ball.ApplyShuffle(entry.Position, entry.Rotation);
        }

        Strikes.PotCounter = snapshot.pot_counter;
        if (Strikes.HighlightPotCounter == 0) Strikes.sequence_count = snapshot.seq_counter;
        Hud.UpdateBallText();
        Level.RemoveWrongBall();
    }

    /// <summary>Readies a ball to be carried back, as it was when the snapshot was taken.</summary>
    private static void Revive(BallTracker entry)
    {
        var ball = entry.Ball;
        if (entry.IsBallPoted) TakeBackPot(entry);

        ball.Rb.Sleep();
        (ball.m_collider.Enabled, ball.IsActivated, ball.IsBallMoveFromOrigin) = (false, true, false);
        ball.HitCounts = entry.HitCounts;
        ball.SetBlock(entry.HitCounts);
        ball.SetSprites();
    }

    private static void TakeBackPot(BallTracker entry)
    {
        var ball = entry.Ball;
        if (ball.WasPotScored) Brelko_GameHandler.Instance.UpdateScore(-Brelko_Pots.PotScore);
        if (ball.WasPotCounted) AchievementData.UserAchievementProgress(AchievementType.BallPot, -1);

        entry.IsBallPoted = ball.is_ball_pocket_using_powers = ball.m_collider.IsTrigger = false;
        ball.Node.SetParent(entry.Parent);
        ball.Node.SetEnable();
        ball.Node.WorldPoint = ball.stored_com_position;
        ball.ResetPocketGate();
        ball.ResetBalls();
    }

    private static void RestoreCombo(Tracker snapshot)
    {
        (Strikes.PotCounter, Strikes.sequence_count) = (snapshot.pot_counter, snapshot.seq_counter);
        Strikes.AllComboIsNotPossible = snapshot.AllComboIsNotPossible;
        Strikes.UpdateComboCounts(snapshot.seq_counter);
    }

    private static void UndoHighlightPockets()
    {
        var table = Brelko_TableHandler.Instance;
        if (Level.is_editor_mode) Level.RemoveFromList();

        table.CloseHighlightsGlow();
        var lastLit = table.Pots.FirstOrDefault(pocket => pocket.EasePocketID == Level.HighlightedPocketIndexes.LastOrDefault());
        (lastLit ?? Dice.Pick(table.Pots)).HighlightOn(IsUndo: true);
    }

    private void Restore(Tracker snapshot)
    {
        // No ball leaves the table during an undo, so one that stays potted must go now, or it would hold up every turn.
        var leftOut = Ball.Except(snapshot.Balls.Select(entry => entry.Ball));
        foreach (var ball in leftOut.Where(ball => ball.IsBallPoted && ball.IsActivated)) ball.SetDisable();

        Hud._TotalPowers++;
        BeginMoving();
        Cue.HideAllControllers();
        if (snapshot.IsPositionChanged) Hud.UpdateMove(1);

        foreach (var entry in snapshot.Balls)
        {
            Revive(entry);
            entry.Ball.MoveBall(entry.Position, Brelko_PositionHandle.UndoMoveTime, entry.Rotation);
        }

        RestoreCombo(snapshot);
        Cue._CueHandle.Angle = snapshot.StickAngle;
        if (Level._CurrentLevelData.IsHightlightPocketGame) UndoHighlightPockets();
        Brelko_GridHandler.Instance.SetGridLayout();
    }

    private void BeginMoving()
    {
        Brelko_AudioManager.Instance.Play(TableSound.Undo);
        is_undo_applying = true;
    }
}
