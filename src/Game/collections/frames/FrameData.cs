namespace Vexmoor.Game;

/// <summary>The frames that the player owns and the one in use, in the synced record.</summary>
public static class FrameData
{
    private static Frames_Data Record => Data.Record.frames_data ??= new Frames_Data();

    /// <summary>The frame in use; none chosen means the first.</summary>
    public static string SelectedFrame() =>
        string.IsNullOrEmpty(Record.selected_frame) ? Frames_Data.FirstFrame : Record.selected_frame;

    /// <summary>An empty choice is one that nobody made yet, so this stores the first choice as well.</summary>
    public static void SelectFrame(string frameID)
    {
        Record.selected_frame = frameID;
        FramesManager.Existing?.SaveData();
    }

    public static bool IsFrameOwn(string frameID) => Record.unlocked_frames?.Contains(frameID) ?? false;

    public static void AddsFrame(string frameID)
    {
        Record.unlocked_frames ??= [];
        if (!Record.unlocked_frames.Contains(frameID)) Record.unlocked_frames.Add(frameID);
    }
}
