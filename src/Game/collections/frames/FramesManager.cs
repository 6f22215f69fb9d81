namespace Vexmoor.Game;

/// <summary>The profile's frames: the grid on the Frames tab and the frame in use.</summary>
public sealed class FramesManager : SceneSingleton<FramesManager>
{
    /// <summary>Draws the frame in use on the profile and the main screen.</summary>
    public void SetUserFrame()
    {
    }
}
