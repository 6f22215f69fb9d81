namespace Vexmoor.Game;

/// <summary>The progress-bar events' part of the record.</summary>
public static partial class Data
{
    /// <summary>Starts the next event of the rotation.</summary>
    public static void StartProgressBarEvents()
    {
    }

    /// <summary>Brings the running event up to date, and adds points to it.</summary>
    public static void ProgressBarEventsOnStart(int score)
    {
    }

    /// <summary>Adds points to the running event, if it is of this kind.</summary>
    public static void ProgressBarCurrencyCollect(ProgressBarEvents events, int score)
    {
    }
}
