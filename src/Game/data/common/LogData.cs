namespace Vexmoor.Game;

/// <summary>Diagnostic lines, which reach the log only while they are switched on.</summary>
public static class LogData
{
    private static readonly PerRuntime<bool> Switch = new();

    public static bool IsLogEnable
    {
        get => Switch.Value;
        set => Switch.Value = value;
    }

    public static void Log(string text)
    {
        if (IsLogEnable) Platform.Log.Info(text);
    }

    public static void LogWarning(string text)
    {
        if (IsLogEnable) Platform.Log.Warning(text);
    }

    public static void LogError(string text)
    {
        if (IsLogEnable) Platform.Log.Error(text);
    }
}
