namespace Vexmoor.Game;

/// <summary>The sticks as this device knows them, with the player's progress towards each. Kept in the settings.</summary>
public sealed class StickStore
{
    public List<Stick> sticks = [];
}

/// <summary>
/// A stick of the catalogue as it was when it first reached this device: later changes to the catalogue never reach it.
/// </summary>
public sealed class Stick
{
    public string stickId = "";
    public string name = "";
    public int stickCategory;
    public int stickType;
    public bool isUpgradable;

    /// <summary>Entry 0 is the unlock need: a level index, a count of adverts or a price. Entry L is the price of level L.</summary>
    public List<int> targetScore = [];

    /// <summary>The level reached, or the adverts watched, towards the unlock.</summary>
    public int score;

    public bool isCompleted;
    public bool isOwn;

    public StickCategory Category => (StickCategory)stickCategory;

    public StickType Type => (StickType)stickType;

    /// <summary>The level of a stick bought and upgraded all the way.</summary>
    public int TopLevel => targetScore.Count - 1;

    public int Need => targetScore.ElementAtOrDefault(0);

    public bool IsSound => SticksStore.IsSound(stickId, stickCategory, stickType, targetScore);

    public static Stick From(SticksList entry) => new()
    {
        stickId = entry.stickID,
        name = entry.name,
        stickCategory = entry.stickCategory,
        stickType = entry.stickType,
        isUpgradable = entry.isUpgradable,
        targetScore = [.. entry.targetScore],
    };

    public void Own(int level) => (score, isCompleted, isOwn) = (targetScore.ElementAtOrDefault(level), true, true);
}
