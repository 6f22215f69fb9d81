/*
 * Turns analytics and push calls into JSON entries in one log file. The LogEvent overloads go
 * through Collect, which checks the collection switch, writes the entry and then raises Logged.
 * Push calls go straight to Write, so the switch does not stop them and Logged is not raised.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Vexmoor.Platform.Services;

/// <param name="Value">The one parameter's text or 64-bit integer.</param>
public sealed record AnalyticsEvent(string Name, string? Parameter = null, object? Value = null);

/// <summary>The analytics and push client. What it is told goes to logs/, a JSON object a line, and nowhere else.</summary>
public sealed class AnalyticsClient
{
    private const string LogFile = "events.log";
    /// <summary>
    /// 256 &lt;&lt; 10 is 262,144; it goes to AppendLine with every entry.
    /// </summary>
    private const int LogSizeCap = 256 << 10;

    public event Action<AnalyticsEvent>? Logged;

    public static AnalyticsClient Client => Runtime.Current.Get<AnalyticsClient>();

    public string? UserId { get; set; }

    /// <summary>While this is off, events are dropped.</summary>
    public bool IsCollectionEnabled { get; set; } = true;

    public void LogEvent(string name) => Collect(new AnalyticsEvent(name), new JsonObject());

    public void LogEvent(string name, string parameter, string value) =>
        Collect(new AnalyticsEvent(name, parameter, value), new JsonObject { [parameter] = value });

    public void LogEvent(string name, string parameter, long value) =>
        Collect(new AnalyticsEvent(name, parameter, value), new JsonObject { [parameter] = value });

    public void EnablePushToken() => Write(new JsonObject { ["push"] = "token on start" });

    public void SubscribeToTopic(string topic) => Write(new JsonObject { ["push"] = "subscribe", ["topic"] = topic });

    public void RequestNotificationPermission() => Write(new JsonObject { ["push"] = "permission" });

    private void Collect(AnalyticsEvent collected, JsonObject parameters)
    {
        // Returning here skips both the log line and the Logged event.
        if (!IsCollectionEnabled) return;

        // The user is read at each event, so a later UserId leaves earlier lines as they were;
        // while it is unset, the entry holds a JSON null.
        Write(new JsonObject { ["event"] = collected.Name, ["parameters"] = parameters, ["user"] = UserId });
        Logged?.Invoke(collected);
    }

    private void Write(JsonObject entry)
    {
        // Inserting at 0 puts the time ahead of the caller's keys. The "s" format sorts as text
        // and stops at whole seconds.
        entry.Insert(0, "time", SteadyClock.Now.ToString("s", CultureInfo.InvariantCulture));
        Profile.Logs.AppendLine(LogFile, entry.ToJsonString(), LogSizeCap);
    }
}
