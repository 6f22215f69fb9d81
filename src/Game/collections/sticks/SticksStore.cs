namespace Vexmoor.Game;

/// <summary>The catalogue of cue sticks.</summary>
public sealed class SticksStore
{
    public List<SticksList> stickStore = [];
}

public sealed class SticksList
{
    public string stickID = "";
    public string name = "";
    public int stickCategory;
    public int stickType;
    public bool isUpgradable;
    public List<int> targetScore = [];
}
