namespace Vexmoor.Game;

// The cheers across the table. Each holds the turn until it has closed.
public sealed partial class Brelko_StrikeHandler
{
    private const float BannerSeconds = 2.5f;
    private const float FinaleSeconds = 3;
    private const float ResultDelay = 0.25f;
    private const int FirstFinaleIndex = 10;
    private const float ComboVolume = 0.5f;
    private const float FanfareVolume = 0.7f;

    /// <summary>This turn has had its multi-pot, so the check at its end must not take it for a miss.</summary>
    private bool IsAmazingStrikeHappend;

    /// <summary>The multi-pot banner waits for the combo banner to close.</summary>
    private bool IsActivatedAmazingSprites;

    public required StrikeBanner ComboStrikes { get; init; }

    public required StrikeBanner AmazingStrikes { get; init; }

    public bool IsComboBannerShowing => ComboStrikes.Active;

    private static bool LevelHasFinale =>
        Data.CurrentLevelIndex() >= FirstFinaleIndex && Level.CurrentMode == LevelMode.NormalMode && !IsCoinLevel;

    /// <summary>A counted ball has finished its drop.</summary>
    public void CheckForSequenceStrike()
    {
        if (AmazingStrikes.Active || !IsComboAvailable()) return;

        Brelko_AudioManager.Instance.Play(TableSound.MagicItems, ComboVolume);
        ComboStrikes.Show($"{sequence_count}x COMBO", BannerSeconds);
        State.IsProcessing = true;

        // An earlier pot's banner may still be up, and its close must not cut this one short.
        CancelCall(CloseText);
        CallAfter(BannerSeconds, CloseText);
    }

    /// <summary>The level is won. Its result follows, after a finale if no shot missed.</summary>
    public void CheckForAllComboStrike()
    {
        if (LevelHasFinale && !AllComboIsNotPossible) StartRoutine(AllComboStrike());
        else Hud.CreateResult(ResultDelay);
    }

    private IEnumerable<Wait> AllComboStrike()
    {
        Brelko_AudioManager.Instance.Play(TableSound.AmazingStrike, FanfareVolume);
        ComboStrikes.Celebrate("ALL COMBO STRIKE!", FinaleSeconds);
        CancelCall(CloseText);
        yield return Wait.Seconds(FinaleSeconds);

        CloseText();
        Hud.CreateResult(ResultDelay);
    }

    private void CloseText()
    {
        ComboStrikes.SetDisable();
        State.IsProcessing = false;
        if (!IsActivatedAmazingSprites) return;

        IsActivatedAmazingSprites = false;
        CheckForAmazingText();
    }

    private void CheerMultiPot()
    {
        State.IsStrikeProcessing = IsAmazingStrikeHappend = true;
        if (IsComboBannerShowing) IsActivatedAmazingSprites = true;
        else CheckForAmazingText();
    }

    private void CheckForAmazingText()
    {
        Brelko_AudioManager.Instance.Play(TableSound.AmazingStrike, FanfareVolume);
        AmazingStrikes.Celebrate("AMAZING STRIKE!", BannerSeconds);
        CallAfter(BannerSeconds, CloseAmzingTxt);
    }

    private void CloseAmzingTxt()
    {
        State.IsStrikeProcessing = false;
        AmazingStrikes.SetDisable();
    }
}
