namespace Vexmoor.Game;

// The free spin's clock. It counts down on the screen and on the main screen's button, and frees the wheel when it runs out.
public sealed partial class SpinWheelContoller
{
    private const string FreeText = "Free";
    private const float TickSeconds = 1;

    private Routine? _timer;

    public required SpinButtonTag DashBoardTimerTxt { get; init; }

    public void PlayTimer()
    {
        StopTimer();
        _timer = StartRoutine(CountDown());
    }

    public void StopTimer() => _timer?.Stop();

    /// <summary>For testing by hand: the free spin falls due at once.</summary>
    public void TestingTime()
    {
        Purchases.free_spin_collect_times = Extends.GetBinaryDate(SteadyClock.Now.AddHours(-1));
        PlayTimer();
    }

    /// <summary>Starts the wait for the next free spin.</summary>
    public static void AddTime() => Purchases.free_spin_collect_times =
        Extends.GetBinaryDate(SteadyClock.Now.AddMinutes(GameConfig.Instance.default_data.spinRewardData.FreeSpinWaitMinuts));

    private IEnumerable<Wait> CountDown()
    {
        DashBoardTimerTxt.Calm();
        var due = DueTime;
        while (due > SteadyClock.Now)
        {
            var left = Extends.time_format(due - SteadyClock.Now);
            Screen.TimerTxt.Text = Screen.AdsTimerTxt.Text = left;
            DashBoardTimerTxt.Text = Data.IsFreeSpinWithRewardedEnable() && IsAdvertReady ? FreeText : left;
            yield return Wait.Seconds(TickSeconds);
        }

        DashBoardTimerTxt.Beckon();
        Purchases.is_free_spin_with_rewardedad_taken = false;
        DashBoardTimerTxt.Text = FreeText;
        ShowFreeWheel();
    }
}
