namespace Vexmoor.Game;

/// <summary>The profile frames that the player owns.</summary>
public sealed class Frames_Data
{
    public const string FirstFrame = "frame1";

    public List<string> unlocked_frames = [];
    public string selected_frame = FirstFrame;
}
