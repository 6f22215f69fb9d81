namespace Vexmoor.Game;

// The tags that tell how many times a level's event points count.
public sealed partial class MainScreen
{
    private const float TooltipLock = 0.25f;

    /// <summary>The tooltip has just been closed by a press, whose click must not open it again.</summary>
    private bool IsClosedTips;

    private static ProgressBarEventData CurrentEvent => Data.Record.ProgressBarEvent;

    /// <summary>The click on the level popup's tag.</summary>
    public void SetTagTooltips()
    {
        if (IsClosedTips) return;

        m_playingpanel.ShowTooltip(CurrentEvent.CurrentEvents);
    }

    private void ShowDoublePoints()
    {
        var store = Vexmoor_PowerData.Instance;
        Bottom.Level.ShowDoublePoints(store.IsX2Unlimited() ? store.IsTimeText(Vexmoor_PowerData.DoubleReward) : null);

        var multiplier = Data.IntoX(_levelLabel) * (store.IsX2Unlimited() ? 2 : 1);
        var isCounted = CurrentEvent is { IsEventActivated: true, IsEventTimesCompleted: false };
        m_playingpanel.ShowTag(isCounted && multiplier > 1 ? $"x{multiplier}" : null);
    }

    private void CloseTooltipOnPress()
    {
        if (!Pointer.WentDown || !m_playingpanel.Tooltip.ActiveInTree) return;

        m_playingpanel.Tooltip.Active = false;
        IsClosedTips = true;
        CallAfter(TooltipLock, () => IsClosedTips = false);
    }
}
