namespace Vexmoor.Game;

/// <summary>The catalogue of profile frames.</summary>
public sealed class Frames
{
    public List<Frame> frame = [];

    /// <summary>A frame of an unknown kind, or with a need that its kind cannot ask, gives way to the built-in one.</summary>
    public static Frames? Checked(Frames remote) => new()
    {
        frame = Outside.Checked("the frames", remote.frame, BuiltIn().frame, entry => entry.frameID, IsSound),
    };

    private static bool IsSound(Frame entry) =>
        entry.frameID != ""
        && Enum.IsDefined((FrameTypes)entry.frameType)
        && Outside.IsNeed(UnlockOf((FrameTypes)entry.frameType), entry.targetScore);

    private static Frames BuiltIn() => BuiltInTables.Read<Frames>(nameof(defaults_data.frames));

    private static Outside.Unlock UnlockOf(FrameTypes type) => type switch
    {
        FrameTypes.Free => Outside.Unlock.Free,
        FrameTypes.LevelLocked => Outside.Unlock.Level,
        FrameTypes.AdsLocked => Outside.Unlock.Adverts,
        _ => Outside.Unlock.Coins,
    };
}

public sealed class Frame
{
    public string frameID = "";
    public int frameType;
    public int targetScore;
}
