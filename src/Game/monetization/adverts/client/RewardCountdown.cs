/*
 * Fills the meter while a rewarded card is up, and swaps it for the collect button after 3
 * seconds. TipCardView reads IsEarned when the player leaves.
 */
namespace Vexmoor.Game;

/// <summary>Counts the real seconds for which a rewarded card has been watched.</summary>
internal sealed class RewardCountdown : Component
{
    private const float WatchSeconds = 3;

    private float _watched;

    public required Sprite Progress { get; init; }

    public required Label Remaining { get; init; }

    public required Node Waiting { get; init; }

    public required Node Collect { get; init; }

    public bool IsEarned => _watched >= WatchSeconds;

    protected override void OnEnable() => Refresh();

    protected override void OnUpdate()
    {
        // Time spent minimised does not count towards the reward.
        if (IsEarned || Runtime.Current.IsMinimised) return;

        _watched += Time.RealDelta;
        Refresh();
    }

    private void Refresh()
    {
        Progress.Fill = Math.Min(1, _watched / WatchSeconds);
        // Rounds up, so 0.4 seconds watched still reads 3, and 2.1 reads 1.
        Remaining.Text = $"Reward in {MathF.Ceiling(WatchSeconds - _watched)}";
        (Waiting.Active, Collect.Active) = (!IsEarned, IsEarned);
    }
}
