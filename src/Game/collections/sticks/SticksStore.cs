namespace Vexmoor.Game;

/// <summary>The catalogue of cue sticks.</summary>
public sealed class SticksStore
{
    public List<SticksList> stickStore = [];

    /// <summary>A stick whose need or prices the store cannot ask is replaced by the built-in one, or left out.</summary>
    public static SticksStore? Checked(SticksStore remote) => new()
    {
        stickStore = Outside.Checked("the sticks", remote.stickStore, BuiltIn().stickStore, entry => entry.stickID,
            entry => IsSound(entry.stickID, entry.stickCategory, entry.stickType, entry.targetScore)),
    };

    /// <summary>A known category and kind, a need that fits the kind, and a price for every level after the first.</summary>
    public static bool IsSound(string id, int category, int type, List<int> targetScore) =>
        id != ""
        && Enum.IsDefined((StickCategory)category)
        && Enum.IsDefined((StickType)type)
        && targetScore is [var need, .. var upgrades]
        && Outside.IsNeed(UnlockOf((StickType)type), need)
        && upgrades.TrueForAll(Outside.IsPrice);

    private static SticksStore BuiltIn() => BuiltInTables.Read<SticksStore>(nameof(defaults_data.sticks_store));

    private static Outside.Unlock UnlockOf(StickType type) => type switch
    {
        StickType.Level => Outside.Unlock.Level,
        StickType.Ad => Outside.Unlock.Adverts,
        _ => Outside.Unlock.Coins,
    };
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
