namespace Vexmoor.Game;

/// <summary>The progress-bar event's panel and popup.</summary>
public sealed partial class ProgressBarDataHandle : SceneSingleton<ProgressBarDataHandle>
{
    /// <summary>Fills the event's popup and opens it.</summary>
    public void SetPopup()
    {
    }
}
