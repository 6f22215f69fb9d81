namespace Vexmoor.Game;

/// <summary>The one door for analytics events. Reports are keyed on the names, so their odd spellings stay.</summary>
public sealed class GameAnalyticsConfig : KeptSingleton<GameAnalyticsConfig>
{
    private const string ValueParameter = "Event Value";
    private const string LevelParameter = "Level";

    /// <summary>Later levels share one event each for start, win and loss, with the level as a parameter.</summary>
    private const int LastLevelWithOwnEvents = 25;

    private readonly Dictionary<string, object> _fields = [];

    /// <summary>The pair last given to <see cref="CustomEvents"/>.</summary>
    public IReadOnlyDictionary<string, object> fields => _fields;

    public void InvokeEvents(string Message, int? quntities = null)
    {
        Trace(Message + quntities);
        AnalyticsClient.Client.LogEvent(Message + quntities);
    }

    public void ParamEvents(string EventName, string value)
    {
        Trace($"{EventName}, {value}");
        AnalyticsClient.Client.LogEvent(EventName, ValueParameter, value);
    }

    /// <param name="which_events">A <see cref="LevelEventKind"/>; any other text sends nothing.</param>
    public void SetLevelEvents(string which_events, int levelNumber)
    {
        if (PrefixOf(which_events) is { } prefix) InvokeEvents(prefix, levelNumber);
    }

    public void levelStartProgression(int levelno) => SendProgression("On_Level_Started", levelno);

    public void levelCompleteProgression(int levelno) => SendProgression("On_Level_Completed > 25", levelno);

    public void levelFailProgression(int levelno) => SendProgression("On_Level_Fail> 25", levelno);

    /// <summary>Marks the wins that count as milestones. Call it before the level index moves on.</summary>
    public void ConversionEvents()
    {
        switch (Data.CurrentLevelNumber())
        {
            case 15:
                InvokeEvents("On_Level_15_completed");
                break;
            case 200:
                CustomEvents(new("Users", Prefs.GetString(ServerConfig.UserIdKey)));
                break;
        }
    }

    /// <summary>The second channel has no client behind it: the pair is kept and nothing is sent.</summary>
    public void CustomEvents(KeyValuePair<string, object> field)
    {
        _fields.Clear();
        _fields.Add(field.Key, field.Value);
    }

    /// <summary>The second channel has no client behind it: nothing is sent.</summary>
    public void CustomSingleEvents(string EventName)
    {
    }

    protected override void OnEnable() => Listen(ServerConfig.OnRecordReset, ForgetPlayer);

    /// <summary>The events that follow a change of player must not be put down to the one who has gone.</summary>
    private void ForgetPlayer()
    {
        _fields.Clear();
        GameConfig.Existing?.SetAnalyticsUserId();
    }

    private static string? PrefixOf(string kind) => kind switch
    {
        LevelEventKind.Started => "On_Level_Started_",
        LevelEventKind.Failed => "On_Level_Failed_",
        LevelEventKind.Success => "On_Level_Success_",
        LevelEventKind.GiveUp => "On_Level_GiveUp_",
        LevelEventKind.PopUpClose => "On_Level_Popup_Closed_Level",
        LevelEventKind.WhiteBallPocket => "On_CueBall_Pot_Level",
        _ => null,
    };

    private static void SendProgression(string name, int levelNumber)
    {
        Trace($"{name}, level {levelNumber}");
        if (levelNumber > LastLevelWithOwnEvents) AnalyticsClient.Client.LogEvent(name, LevelParameter, levelNumber);
    }

    private static void Trace(string description) => LogData.Log("Analytics: " + description);
}
