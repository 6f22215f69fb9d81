namespace Vexmoor.Game;

/// <summary>The analytics names of the picker beside the table. The store's names are in <see cref="EventData"/>.</summary>
internal static class StickEvents
{
    public const string OpenedInPlay = "stick_open_playing";
    public const string UsedInPlay = "stick_used_from_playing";
}
