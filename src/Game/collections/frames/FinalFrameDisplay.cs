namespace Vexmoor.Game;

/// <summary>The detail panel of one profile frame.</summary>
public sealed class FinalFrameDisplay : SceneSingleton<FinalFrameDisplay>
{
    /// <summary>The frame advert was watched: counts it towards the frame on show.</summary>
    public void WatchAdComplete()
    {
    }
}
