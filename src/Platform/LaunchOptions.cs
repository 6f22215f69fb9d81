namespace Vexmoor.Platform;

/// <summary>The command-line switches that the game itself reads.</summary>
public sealed record LaunchOptions
{
    public static LaunchOptions Current => Runtime.Current.Options.Launch;

    /// <summary>The network test answers no.</summary>
    public bool Offline { get; init; }

    /// <summary>The game opens on the level editor.</summary>
    public bool Editor { get; init; }

    /// <summary>The development keys and controls are on.</summary>
    public bool DebugKeys { get; init; }
}
