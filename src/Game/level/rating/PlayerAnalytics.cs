namespace Vexmoor.Game;

/// <summary>Rates the player's skill, and logs the levels of the session.</summary>
public sealed partial class PlayerAnalytics : Singleton<PlayerAnalytics>
{
    private const string LastDateKey = "lastDate";

    /// <summary>The game was last started on another day.</summary>
    public bool isDateChanged { get; private set; }

    public session_data sessionDetails { get; set; } = new();

    // On creation, because the session counters ask as soon as they are created themselves.
    protected override void OnCreate() => ReadDate();

    protected override void OnEnable() => Listen(ServerConfig.OnRecordReset, ForgetPlayer);

    /// <summary>The session log and the day of the last start were the old player's; their settings are wiped by now.</summary>
    private void ForgetPlayer()
    {
        sessionDetails = new session_data();
        ReadDate();
    }

    private void ReadDate()
    {
        var today = DateOnly.FromDateTime(SteadyClock.Now).ToString("O");
        isDateChanged = Prefs.GetString(LastDateKey, today) != today;
        Prefs.SetString(LastDateKey, today);
    }
}
