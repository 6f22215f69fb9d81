namespace Vexmoor.Game;

/// <summary>An area's card on the area screen.</summary>
public sealed partial class AreaContent
{
    /// <summary>Its package is on this machine.</summary>
    public bool IsAvailable { get; set; }

    /// <summary>Does nothing while a download is running.</summary>
    public void StartDownload()
    {
    }
}
