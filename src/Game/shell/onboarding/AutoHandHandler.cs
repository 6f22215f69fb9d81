namespace Vexmoor.Game;

/// <summary>The hand that points the way when the player idles on the main screen.</summary>
public sealed class AutoHandHandler : SceneSingleton<AutoHandHandler>
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    /// <summary>When the hand is due.</summary>
    private DateTime StartTime = DateTime.MaxValue;

    public required Node hand { get; init; }

    /// <summary>The level button's own lesson has a hand already.</summary>
    private static bool IsBusy => !MainScreen.Instance.IsIdle || Brelko_PlayingInfoHandler.Instance.IsButtonTaskActive;

    /// <summary>Runs on every tick of the clock.</summary>
    public void CheckAndDisplayHand()
    {
        if (IsBusy) StartWaiting();
        else if (SteadyClock.Now > StartTime) hand.Active = true;
    }

    protected override void OnStart() => StartWaiting();

    protected override void OnLateUpdate()
    {
        if (Pointer.WentDown) StartWaiting();
    }

    private void StartWaiting() => (hand.Active, StartTime) = (false, SteadyClock.Now + Patience);
}
