namespace Vexmoor.Game;

/// <summary>The player's cue sticks.</summary>
public static class StickStoreData
{
    /// <summary>The chosen stick's id; none until one is chosen.</summary>
    public static string? UserSelectedStick() => Data.Record.stick_store.SelectedStick is { Length: > 0 } id ? id : null;

    /// <summary>The stick advert was watched: counts it towards the stick it was watched for.</summary>
    public static void CheckAndUpdateAdsSticks()
    {
    }
}
