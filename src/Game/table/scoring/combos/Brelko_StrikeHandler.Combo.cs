namespace Vexmoor.Game;

// The run of pots across shots, and its counter.
public sealed partial class Brelko_StrikeHandler
{
    public const string ComboLessonKey = "IsComboTutorialShown";

    private const int FirstComboLessonIndex = 2;

    /// <summary>A combo that was on show has broken.</summary>
    public static readonly GameEvent OnComboBreak = new();

    /// <summary>The chime rises with the combo, and then stays at the top.</summary>
    private static readonly string[] ComboChimes = [TableSound.ComboAdd, TableSound.ComboAdd1, TableSound.ComboAdd2];

    public required ComboCounter combo_strike_counts { get; init; }

    /// <summary>The combo: the counted pots since the last break.</summary>
    public int sequence_count { get; set; }

    public bool IsComboAvailable() => sequence_count >= ShortestCombo;

    /// <summary>The counter appears with the old number; the pot's coin brings it the new one.</summary>
    public void BallPotedSequenceCounterIncresed()
    {
        if (!IsComboAvailable()) combo_strike_counts.Count = sequence_count;
        if (Extends.IsLevelEditor()) sequence_count++;
        if (IsComboAvailable()) combo_strike_counts.SetEnable();
    }

    /// <summary>Takes the last pot out of the combo.</summary>
    public void BallPotedSequenceCounterUndo() => combo_strike_counts.Count = --sequence_count;

    /// <summary>Breaks the combo.</summary>
    public void BallPotedSequenceCounterReset()
    {
        if (sequence_count == 0)
        {
            UpdateComboCounts(0);
            return;
        }

        sequence_count = 0;
        if (!Extends.IsLevelEditor() || !combo_strike_counts.Active || combo_strike_counts.IsBreaking) return;

        Brelko_AudioManager.Instance.Play(TableSound.ComboBreak);
        combo_strike_counts.Break(onBroken: () =>
        {
            OnComboBreak.Raise();
            UpdateComboCounts(sequence_count);
        });
    }

    public void UpdateComboCounts(int current_sequence_count)
    {
        combo_strike_counts.Active = IsComboAvailable();
        if (!IsComboAvailable()) return;

        combo_strike_counts.Count = current_sequence_count;
        if (Extends.IsLevelEditor()) HighlightCombo();
    }

    public void CheckForComboTutorial()
    {
        var isDue = Data.CurrentLevelIndex() >= FirstComboLessonIndex && !Prefs.IsSet(ComboLessonKey);
        var isGoodMoment = HasBallsLeft && Hud._MoveCounter > 0 && !State.IsToolTipProcessing;
        if (sequence_count == ShortestCombo && isDue && isGoodMoment) Brelko_TutorialHandle.Instance.OnShowComboTutorial();
    }

    private void HighlightCombo()
    {
        if (combo_strike_counts.IsHighlighting) return;

        Brelko_AudioManager.Instance.Play(ComboChimes[Math.Min(sequence_count - ShortestCombo, ComboChimes.Length - 1)]);
        combo_strike_counts.Highlight();
    }
}
