namespace Vexmoor.Desktop;

/// <summary>A reason why the game cannot start or go on, in one line for the player.</summary>
public sealed class LaunchException(string message, int exitCode = 1) : Exception(message.ReplaceLineEndings(" "))
{
    public int ExitCode => exitCode;

    /// <summary>A bad switch or settings file.</summary>
    public static LaunchException Misuse(string message) => new(message, exitCode: 2);
}
