namespace Vexmoor.Game;

/// <summary>The cue store. A level shows its button only where its scene holds one.</summary>
public sealed partial class StickStoreController : SceneSingleton<StickStoreController>
{
    /// <summary>In a level, closing it sets the time scale back to <see cref="Brelko_UIHandler.DeltaTime"/>.</summary>
    public void OpenStickStore()
    {
    }
}
