namespace Vexmoor.Platform;

/// <summary>What a host decides for one run of a game.</summary>
public sealed record RuntimeOptions
{
    /// <summary>The game's scenes by build index. The first one opens at start.</summary>
    public required IReadOnlyList<SceneDefinition> Scenes { get; init; }

    /// <summary>The folder that holds this player's files.</summary>
    public required string ProfileFolder { get; init; }

    /// <summary>The local time at start, from which the steady clock counts.</summary>
    public required DateTime StartTime { get; init; }

    public required int Seed { get; init; }

    public LaunchOptions Launch { get; init; } = new();

    /// <summary>A folder whose files stand in for those of the same name under content/.</summary>
    public string? ContentOverlay { get; init; }
}
