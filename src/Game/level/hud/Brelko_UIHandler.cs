namespace Vexmoor.Game;

/// <summary>The counters and panels around the table.</summary>
public sealed class Brelko_UIHandler : SceneSingleton<Brelko_UIHandler>
{
    /// <summary>The pause panel.</summary>
    public required Node _LeavePanel { get; init; }
}
