namespace Vexmoor.Game;

/// <summary>The catalogue of profile frames.</summary>
public sealed class Frames
{
    public List<Frame> frame = [];
}

public sealed class Frame
{
    public string frameID = "";
    public int frameType;
    public int targetScore;
}
