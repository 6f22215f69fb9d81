/*
 * Keeps two counters that survive a restart, as both properties read and write stored settings
 * directly. Creating the instance starts the force-kill count again when the date has changed.
 */
namespace Vexmoor.Game;

/// <summary>The session counters, kept in stored settings.</summary>
public sealed class SessionManager : Singleton<SessionManager>
{
    private const string SessionKey = "Session";
    private const string ForceKillKey = "ForceKillFromPlayScreen";

    public int Session
    {
        get => Prefs.GetInt(SessionKey);
        set => Prefs.SetInt(SessionKey, value);
    }

    public int ForceKillFromPlayScreen
    {
        get => Prefs.GetInt(ForceKillKey);
        set => Prefs.SetInt(ForceKillKey, value);
    }

    protected override void OnCreate() => ProgressDaySession();

    private void ProgressDaySession()
    {
        // Only this counter is daily; Session carries on across dates.
        if (PlayerAnalytics.Instance.isDateChanged) ForceKillFromPlayScreen = 0;
    }
}
