namespace Vexmoor.Game;

/// <summary>
/// The player's cue sticks: the local list, with progress, and the synced record of what is owned. The rules change both in
/// memory; the settings are written by the store and the record goes out with the next save.
/// </summary>
public static class StickStoreData
{
    /// <summary>The built-in stick, which every player owns.</summary>
    public const string DefaultStick = "Default";

    /// <summary>1 from a level stick's unlock until the player opens the store or the picker. It lights the store's dot.</summary>
    public const string LevelStickKey = "IsLevelStickAvailable";

    public const string AllAdsWatchedEvent = "cue_unlock_all_ads_watched";

    private static Stick_Store Synced => Data.Record.stick_store;

    private static List<Stick> Local => StickStoreEventHandler.Instance.stickStore?.sticks ?? [];

    public static bool IsStickOwn(string stickID) => Synced.sticks?.Exists(entry => entry.stickId == stickID) == true;

    public static int StickLevel(string stickID) => Synced.sticks.Find(entry => entry.stickId == stickID)?.stickLevel ?? 0;

    /// <summary>The chosen stick's id; none until one is chosen.</summary>
    public static string? UserSelectedStick() => Synced.SelectedStick is { Length: > 0 } id ? id : null;

    public static bool IsSelected(string stickID) => (UserSelectedStick() ?? DefaultStick) == stickID;

    public static void SelectStick(string stickID) => Synced.SelectedStick = stickID;

    public static bool IsStickAvailable(string stickID) => Local.Exists(stick => stick.stickId == stickID);

    /// <summary>In catalogue order; none while the synced record owns nothing.</summary>
    public static List<Stick>? OwnedSticks() => Synced.sticks is { Count: > 0 } ? [.. Local.Where(stick => stick.isOwn)] : null;

    /// <summary>Unlocks every level stick that the player's level has reached.</summary>
    public static void CheckAndUpdateLevelSticks()
    {
        foreach (var stick in Local.Where(stick => stick.Type == StickType.Level))
        {
            stick.score = Math.Min(Data.CurrentLevelIndex(), stick.Need);
            if (stick.score >= stick.Need && !stick.isCompleted)
            {
                Prefs.SetFlag(LevelStickKey);
                stick.Own(0);
                GameAnalyticsConfig.Existing?.InvokeEvents(EventData.For(EventData.Cue_Unlocked, stick.stickCategory));
                AddOwned(stick.stickId, 0);
            }
        }

        AddMissingOwned();
        StickStoreController.Existing?.SaveStickStoreData();
        PlayingStickStoreController.Existing?.SetStick();
        if (Prefs.IsSet(LevelStickKey)) StickStoreController.Existing?.ShowNotification();
    }

    /// <summary>Buys a stick, at level 0, or upgrades an owned one. The caller has checked the balance and the level.</summary>
    public static void CheckAndUpdateCoinSticks(string stickID, int stickLevel)
    {
        if (Local.Find(stick => stick.stickId == stickID) is not { } stick) return;

        var price = stick.targetScore[stickLevel];
        stick.Own(stickLevel);
        if (Synced.sticks.Find(entry => entry.stickId == stickID) is { } owned)
        {
            GameAnalyticsConfig.Instance.InvokeEvents(EventData.For(EventData.Cue_Upgraded, stick.stickCategory));
            owned.stickLevel = stickLevel;
            StickStoreEventHandler.Instance.PlayUpgradParticlesSoon();
        }
        else
        {
            GameAnalyticsConfig.Instance.InvokeEvents(EventData.For(EventData.Cue_Purchase, stick.stickCategory));
            AddOwned(stickID, stickLevel);
            StickStoreController.Existing?.AnimatStick(stick.stickCategory, stickID);
        }

        StickStoreController.Existing?.CountCoinsDown(Data.TotalCoins(), price);
        Data.DeductCoins(price);
        Refresh();
    }

    /// <summary>For the advert that the store's watch button asked for.</summary>
    public static void CheckAndUpdateAdsSticks()
    {
        var watched = StickStoreController.Existing?.selectedAdStick;
        foreach (var stick in Local.Where(stick => stick.stickId == watched && !stick.isCompleted))
        {
            stick.score++;
            if (stick.score < stick.Need) continue;

            GameAnalyticsConfig.Instance.InvokeEvents(AllAdsWatchedEvent);
            (stick.isCompleted, stick.isOwn) = (true, true);
            AddOwned(stick.stickId, 0);
            StickStoreController.Existing?.AnimatStick(stick.stickCategory, stick.stickId);
        }

        Refresh();
    }

    /// <summary>
    /// A stick owned on either side is owned on both, once. A server copy may have brought sticks that this device never saw
    /// unlocked, or lost ones that it did.
    /// </summary>
    public static void AddMissingOwned()
    {
        Synced.sticks = [.. Synced.sticks.GroupBy(entry => entry.stickId).Select(same => same.MaxBy(entry => entry.stickLevel)!)];
        foreach (var stick in Local)
        {
            if (stick.isOwn) AddOwned(stick.stickId, 0);
            else if (IsStickOwn(stick.stickId)) stick.Own(Math.Min(StickLevel(stick.stickId), stick.TopLevel));
        }
    }

    private static void AddOwned(string stickID, int level)
    {
        if (!IsStickOwn(stickID)) Synced.sticks.Add(new Sticks { stickId = stickID, stickLevel = level });
    }

    private static void Refresh()
    {
        if (StickStoreController.Existing is { } store)
        {
            store.SaveStickStoreData();
            store.SetStick(false);
        }

        PlayingStickStoreController.Existing?.SetStick();
    }
}
