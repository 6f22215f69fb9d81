namespace Vexmoor.Game;

/// <summary>The analytics names of the sticks, which spell the last category as they always have.</summary>
internal static class StickEvents
{
    public const string OpenedInPlay = "stick_open_playing";
    public const string UsedInPlay = "stick_used_from_playing";

    public static string Unlocked(StickCategory category) => $"{Prefix(category)}_Cue_Unlocked";

    public static string Upgraded(StickCategory category) => $"{Prefix(category)}_Cue_Upgraded";

    public static string Purchased(StickCategory category) => $"{Prefix(category)}_Cue_Purchased";

    public static string Used(StickCategory category) => $"{Prefix(category)}_Cue_Used";

    private static string Prefix(StickCategory category) => category switch
    {
        StickCategory.Premium => "Premium",
        StickCategory.Legendary => "Lagendary",
        _ => "Standard",
    };
}
