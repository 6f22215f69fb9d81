namespace Vexmoor.Game;

/// <summary>Hands the clock's tick to the main screen's day-end countdown and idle hand.</summary>
public sealed class TimerController : Component
{
    protected override void OnEnable() => Listen(SteadyClock.Tick, PassOnTick);

    private static void PassOnTick()
    {
        DailyTaskController.Existing?.SetTime();
        AutoHandHandler.Existing?.CheckAndDisplayHand();
    }
}
