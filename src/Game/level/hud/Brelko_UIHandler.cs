namespace Vexmoor.Game;

/// <summary>The counters and panels around the table.</summary>
public sealed class Brelko_UIHandler : SceneSingleton<Brelko_UIHandler>
{
    /// <summary>The pause panel.</summary>
    public required Node _LeavePanel { get; init; }

    public bool _IsGameCompleted { get; set; }

    public bool is_user_out_of_sticks { get; set; }

    /// <summary>A retry found no life: the lives popup takes the result panel's place.</summary>
    public void NoLifesForRestart()
    {
    }
}
