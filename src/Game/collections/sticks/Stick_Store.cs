namespace Vexmoor.Game;

/// <summary>The cue sticks that the player owns.</summary>
public sealed class Stick_Store
{
    public List<Sticks> sticks = [];

    /// <summary>The chosen stick's id; empty until one is chosen.</summary>
    public string SelectedStick = "";
}

public sealed class Sticks
{
    public string stickId = "";

    /// <summary>0 until the stick is first upgraded.</summary>
    public int stickLevel;
}
