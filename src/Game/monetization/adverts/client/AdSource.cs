namespace Vexmoor.Game;

public enum AdFormat
{
    Rewarded,
    Interstitial,
    AppOpen,
    Banner,
}

/// <summary>What fills the client's requests. The tips ship with the game, so this one never refuses; a test's may.</summary>
public class AdSource
{
    public virtual bool CanStart => true;

    public virtual bool CanPresent => true;

    public virtual float LoadSeconds => 0;

    public virtual bool Fills(AdFormat format) => true;
}
