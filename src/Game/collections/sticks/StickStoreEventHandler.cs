namespace Vexmoor.Game;

/// <summary>Holds the pictures of the cue sticks.</summary>
public sealed class StickStoreEventHandler : KeptSingleton<StickStoreEventHandler>
{
    public void LoadAssets()
    {
    }

    public Picture SelectedStickSprite() => ShotArt.Cue;
}
