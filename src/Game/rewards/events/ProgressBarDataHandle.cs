namespace Vexmoor.Game;

/// <summary>The progress-bar event's panel and popup.</summary>
public sealed partial class ProgressBarDataHandle : SceneSingleton<ProgressBarDataHandle>
{
    /// <summary>Brings the bar up to date.</summary>
    public void OnEventUpdate()
    {
    }

    /// <summary>Fills the event's popup and opens it.</summary>
    public void SetPopup()
    {
    }
}
