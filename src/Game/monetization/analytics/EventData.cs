namespace Vexmoor.Game;

/// <summary>
/// The event names of the collections. Badge lists go by kind of achievement, cue lists by stick category. Reports are keyed on
/// these names, so they keep their spelling, "Lagendary" included.
/// </summary>
public static class EventData
{
    public static readonly IReadOnlyList<string> On_Badge_Achieved =
        ["On_Ball_Predator_Badge_Achieved", "On_Streak_Dominator_Badge_Achieved", "On_Level_Hunter_Badge_Achieved"];

    public static readonly IReadOnlyList<string> On_Badge_Collected =
        ["On_Ball_Predator_Badge_Collected", "On_Streak_Dominator_Badge_Collected", "On_Level_Hunter_Badge_Collected"];

    public static readonly IReadOnlyList<string> On_Badge_Used =
        ["On_Ball_Predator_Badge_Used", "On_Streak_Dominator_Badge_Used", "On_Level_Hunter_Badge_Used"];

    public const string Frame_With_Level_Unlocked = "Frame_At_Level_Unlocked";
    public const string Frame_With_Ad_Unlocked = "Frame_With_Ad_Unlocked";
    public const string Frame_With_Coins_Unlocked = "Frame_With_Coins_Unlocked";
    public const string Frame_With_Level_Used = "Frame_At_Level_Used";
    public const string Frame_With_Ad_Used = "Frame_With_Ad_Used";
    public const string Frame_With_Coins_Used = "Frame_With_Coins_Used";
    public const string Frame_Unlock_Ad_Watched = "Frame_Unlock_Ad_Watched";
    public const string Frame_Profile_Tab_Clicked = "Frame_Profile_Tab_Clicked";

    public static readonly IReadOnlyList<string> Cue_Unlocked = ["Standard_Cue_Unlocked", "Premium_Cue_Unlocked", "Lagendary_Cue_Unlocked"];
    public static readonly IReadOnlyList<string> Cue_Upgraded = ["Standard_Cue_Upgraded", "Premium_Cue_Upgraded", "Lagendary_Cue_Upgraded"];
    public static readonly IReadOnlyList<string> Cue_Used = ["Standard_Cue_Used", "Premium_Cue_Used", "Lagendary_Cue_Used"];
    public static readonly IReadOnlyList<string> Cue_Purchase = ["Standard_Cue_Purchased", "Premium_Cue_Purchased", "Lagendary_Cue_Purchased"];

    /// <summary>The name of a list's entry for a stick or badge kind; a kind beyond the list takes the first entry.</summary>
    public static string For(IReadOnlyList<string> names, int kind) => names[kind >= 0 && kind < names.Count ? kind : 0];
}
