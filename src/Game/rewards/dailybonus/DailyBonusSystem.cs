namespace Vexmoor.Game;

/// <summary>
/// Decides, by calendar days of the steady clock, which day of the seven the player is offered: the next one on the day after a
/// claim, none on the same day, and after a gap either the revive screen or day 1 again.
/// </summary>
public sealed class DailyBonusSystem : SceneSingleton<DailyBonusSystem>
{
    public const string LastLoginDateTimeStamp = "LastLoginDateTimeStamp";

    public const int DaysInCycle = 7;

    /// <summary>The stored date as the last check read it.</summary>
    public DateTime LastLoginDate { get; private set; }

    /// <summary>Today, as of the last check.</summary>
    public DateTime LoginDate { get; private set; }

    /// <summary>The count of days that collecting today will store.</summary>
    public int streak { get; private set; }

    /// <summary>A broken streak may still be saved by an advert. Declining ends that chance.</summary>
    public bool IsStreakCanRevive { get; private set; } = true;

    public bool isPlayerLoggedinSameDay { get; private set; }

    private static DateTime Today => SteadyClock.Now.Date;

    private static DailyBonusUI Popup => DailyBonusUI.Instance;

    /// <summary>Whole days from the last claim to today, or 1 before the first claim. Above 0, today's bonus is due.</summary>
    public int GetCombackDuration() => StoredDate() is { } last ? (Today - last.Date).Days : 1;

    /// <summary>The arrival queue's step: opens today's day, the revive screen, or nothing.</summary>
    public void CheckDailyBonus()
    {
        var stored = StoredDate();
        LastLoginDate = stored ?? SteadyClock.Now;
        var isSameDay = false;
        if (stored is not { } last)
        {
            // A date that cannot be read is no claim at all, so its count means nothing either.
            ServerDataConfig.SetStreakCount(0);
            streak = 1;
        }
        else
        {
            var days = (Today - last.Date).Days;
            if (days > 1)
            {
                MissedDays();
                return;
            }

            isSameDay = days <= 0;
            streak = isSameDay ? ServerDataConfig.GetStreakCount() : ServerDataConfig.GetStreakCount() + 1;
            if (streak > DaysInCycle) (streak, Count) = (1, 0);
        }

        (LoginDate, isPlayerLoggedinSameDay) = (Today, isSameDay);
        if (!isSameDay)
        {
            Popup.OpenDailyBonusPopup(true, Count);
            return;
        }

        InputController.Instance.EnableInput();
        GameStartStack.Resume();
    }

    public void CheckBonuswithDelay(float delayTime) => CallAfter(delayTime, CheckDailyBonus);

    /// <summary>Stores today as the day collected, with its count.</summary>
    public void UpdateRecord()
    {
        StoreDate(Today);
        Count = streak;
    }

    /// <summary>The revive advert was watched: the streak goes on as if yesterday had been collected.</summary>
    public void OnReviveAdWatched()
    {
        streak = Count + 1;
        StoreDate(Today.AddDays(-1));
        CheckDailyBonus();
    }

    /// <summary>The revive was declined: the streak starts again at day 1.</summary>
    public void OnReviveFailed()
    {
        IsStreakCanRevive = false;
        CheckDailyBonus();
    }

    protected override void OnUpdate()
    {
        if (LaunchOptions.Current.DebugKeys && Keyboard.WentDown(Key.D)) CheckDailyBonus();
    }

    private static int Count
    {
        get => ServerDataConfig.GetStreakCount();
        set => ServerDataConfig.SetStreakCount(value);
    }

    private static DateTime? StoredDate() =>
        Extends.TryUnpack(ServerDataConfig.LastLoginDate(), out var time) && time != default ? time : null;

    private static void StoreDate(DateTime date)
    {
        var stamp = Extends.GetBinaryDate(date);
        Data.Record.DailyBonusData.LastLoginTime = stamp;
        Prefs.SetString(LastLoginDateTimeStamp, stamp);
    }

    private void MissedDays()
    {
        if (IsStreakCanRevive && Count != 0)
        {
            Popup.OpenRevivePopup(true);
            return;
        }

        StoreDate(Today.AddDays(-1));
        (Count, streak, LoginDate) = (0, 1, Today);
        Popup.OpenDailyBonusPopup(true, 0);
    }
}
