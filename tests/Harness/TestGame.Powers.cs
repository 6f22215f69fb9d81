namespace Vexmoor.Harness;

// Using the four powers, by the pointer alone. Each call returns with the cue ready again, unless it says otherwise.
public sealed partial class TestGame
{
    /// <summary>A level number by which every power has been introduced.</summary>
    public const int LevelWithPowers = 22;

    private static Brelko_LightingManager Lightning => Brelko_LightingManager.Instance;

    /// <summary>A player who has never used the power, at the moment when its lesson would be due.</summary>
    public static TestGame MeetingPower(Powers power, int level, LevelData layout, int count = 3)
    {
        var game = AtLevel(level).WithPower(power, count).WithLayout(level, layout).WithSave(save =>
        {
            if (power == Powers.Arrow) Prefs.Delete(Brelko_CueController.BallInHandLessonDoneKey);
            save.constant_data.IsUndoActivated &= power != Powers.Undo;
            save.constant_data.IsLightningActivated &= power != Powers.Lighting;
            save.constant_data.IsShuffleActivated &= power != Powers.Shuffle;
            save.constant_data.IsCueBallInHandActivated &= power != Powers.Arrow;
        }).ReachTable();
        return power == Powers.Undo ? game.Miss() : game;
    }

    /// <summary>Clicks a power's button, and returns with whatever that opens at rest.</summary>
    public TestGame OpenPower(Powers power)
    {
        ClickWhenReady(powers_collection.ButtonName(power));
        return WaitForPopup();
    }

    /// <summary>Goes through a power's popup, and returns as its effect begins.</summary>
    public TestGame ChoosePower(Powers power)
    {
        WaitForCue().OpenPower(power).Click(PowerPopup.UseName);
        RunUntil(() => !Hud.booster_selection_panel.Active);
        return this;
    }

    public TestGame UseUndo() => ChoosePower(Powers.Undo).WaitForCue();

    public TestGame UseShuffle() => ChoosePower(Powers.Shuffle).WaitForCue();

    /// <summary>Takes the cue ball in hand, and carries it to a spot.</summary>
    public TestGame UseBallInHand(Vector2 spot)
    {
        const double holdSeconds = 0.3;
        ChoosePower(Powers.Arrow).Press(OnCanvas(Cue.Node.WorldPosition));
        Run(holdSeconds);
        MoveTo(OnCanvas(spot), frames: 10);
        Run(holdSeconds);
        Release();
        return WaitForCue();
    }

    /// <summary>Returns when the storm has passed, which may have won the level.</summary>
    public TestGame UseLightning(Vector2 spot)
    {
        ChoosePower(Powers.Lighting).ClickAt(OnCanvas(spot));
        RunUntil(() => !Playing.IsLightingSelected);
        return this;
    }

    /// <summary>The other powers are taught only by their own levels, for which <see cref="ActivatePowers"/> answers.</summary>
    [SkipsLessons]
    private static void SkipUndoLesson(server_data save) =>
        save.constant_data.IsUndoActivated |= save.current_data.current_level_index >= Vexmoor_PowerHandlers.FirstUndoLessonIndex;

    private Action? NextPowerLessonMove()
    {
        var taught = Hud._InGameBoosterPanel.Buttons.FirstOrDefault(button => button.powers.powers_masks.IsOpen);
        if (taught is not null) return () => OpenPower(taught.powers.powers_id);
        if (CanClick(PowerPopup.UseName)) return () => Click(PowerPopup.UseName);
        return Lightning.IsWaitingForTap ? () => ClickAt(Lightning.lightning_strike_tutorial.Hand.Position) : null;
    }
}
