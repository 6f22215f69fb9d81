/*
 * Changes the player's record directly: event points, the event's stored date, lives and the
 * current level. MainScreen.OpenLevelPlayPanel calls setlevel too, so the number in the field
 * counts whenever the level popup is about to open.
 */
namespace Vexmoor.Game;

/// <summary>Short cuts for whoever works on the game. The scene holds them only with --debug-keys.</summary>
public sealed class DebugControls : SceneSingleton<DebugControls>
{
    private const int PointsPerClick = 10;

    public required TextField LevelField { get; init; }

    public required Label DeviceField { get; init; }

    private static ProgressBarEventData CurrentEvent => Data.Record.ProgressBarEvent;

    public static void addProgress() => CurrentEvent.CurrencyCounts += PointsPerClick;

    public static void addProgressTimeMin() => AgeEvent(TimeSpan.FromMinutes(1));

    public static void addProgressTimeHour() => AgeEvent(TimeSpan.FromHours(1));

    public static void removeLives() => Brelko_LivesHandler.Instance.RemoveLife(1);

    /// <summary>Makes the number in the field the level to play.</summary>
    public void setlevel()
    {
        // The field counts from 1 and the index from 0, so 12 stores 11. Zero or less changes
        // nothing.
        if (Extends.IntConversion(LevelField.Text) is > 0 and var number) Data.SetCurrentLevelIndex(number - 1);
    }

    protected override void OnStart()
    {
        DeviceField.Text = "Device ID : " + ServerConfig.Instance.deviceid;
        LevelField.Text = $"{Data.CurrentLevelNumber()}";
    }

    /// <summary>
    /// Moves the stored date back, so an hour's click turns 10:00 into 09:00.
    /// </summary>
    private static void AgeEvent(TimeSpan span)
    {
        var start = Extends.GetLocalizeDateTime(CurrentEvent.EventsRemainingTime);
        CurrentEvent.EventsRemainingTime = Extends.GetBinaryDate(start - span);
    }
}
