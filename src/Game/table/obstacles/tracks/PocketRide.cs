namespace Vexmoor.Game;

/// <summary>Keeps a moveable pocket on its track. The pocket's animator winds it on.</summary>
public sealed class PocketRide(PocketTrack track) : Component
{
    public PocketTrack Track => track;

    /// <summary>How far into its lap the pocket is.</summary>
    public float Seconds { get; private set; }

    public void WindTo(float seconds) => (Seconds, Node.Position) = (seconds, track.PlaceAt(seconds));
}
