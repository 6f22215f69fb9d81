namespace Vexmoor.Game;

/// <summary>The event names of the collections. Badge lists go by kind of achievement, cue lists by stick category.</summary>
public static class EventData
{
    public const string Frame_With_Level_Unlocked = "Frame_At_Level_Unlocked";
    public const string Frame_With_Ad_Unlocked = "Frame_With_Ad_Unlocked";
    public const string Frame_With_Coins_Unlocked = "Frame_With_Coins_Unlocked";
    public const string Frame_With_Level_Used = "Frame_At_Level_Used";
    public const string Frame_With_Ad_Used = "Frame_With_Ad_Used";
    public const string Frame_With_Coins_Used = "Frame_With_Coins_Used";
    public const string Frame_Unlock_Ad_Watched = "Frame_Unlock_Ad_Watched";
    public const string Frame_Profile_Tab_Clicked = "Frame_Profile_Tab_Clicked";

    public static readonly IReadOnlyList<string> On_Badge_Achieved = BadgeEvents("Achieved");
    public static readonly IReadOnlyList<string> On_Badge_Collected = BadgeEvents("Collected");
    public static readonly IReadOnlyList<string> On_Badge_Used = BadgeEvents("Used");

    public static readonly IReadOnlyList<string> Cue_Unlocked = CueEvents("Unlocked");
    public static readonly IReadOnlyList<string> Cue_Upgraded = CueEvents("Upgraded");
    public static readonly IReadOnlyList<string> Cue_Used = CueEvents("Used");
    public static readonly IReadOnlyList<string> Cue_Purchase = CueEvents("Purchased");

    private static string[] BadgeEvents(string verb) =>
        [$"On_Ball_Predator_Badge_{verb}", $"On_Streak_Dominator_Badge_{verb}", $"On_Level_Hunter_Badge_{verb}"];

    // Reports are keyed on these names, so the third keeps its spelling.
    private static string[] CueEvents(string verb) => [$"Standard_Cue_{verb}", $"Premium_Cue_{verb}", $"Lagendary_Cue_{verb}"];
}
