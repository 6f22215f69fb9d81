namespace Vexmoor.Game;

public enum FrameTypes
{
    Free = 0,
    LevelLocked = 1,
    AdsLocked = 2,
    CoinsLocked = 3,
}

/// <summary>The progress towards each frame, as the frames file keeps it.</summary>
public sealed class FrameDetails
{
    public List<frames_data> framesdata = [];
}

public sealed class frames_data
{
    public string frameID = "";
    public int frameTypes;

    /// <summary>Adverts watched, or the target itself once the frame is the player's.</summary>
    public int score;

    public int targeScore;
}

/// <summary>A frame as the grid knows it: its art, with its progress from the file.</summary>
public sealed class ProfileFrameDetails
{
    public int profileIndex;
    public string FrameId = "";
    public Picture? frameSprite;
    public FrameTypes frameType;
    public int Score;

    /// <summary>The level index, the number of adverts or the price, by <see cref="frameType"/>.</summary>
    public int TargetValue;

    public bool isLock = true;

    public bool IsReached => Score >= TargetValue;
}
