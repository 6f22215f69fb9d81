namespace Vexmoor.Game;

/// <summary>The store's side of the data: reading, merging and writing the local list.</summary>
public sealed partial class StickStoreController
{
    /// <summary>The setting that holds the local list.</summary>
    public const string StoreKey = "StickStore";

    private static List<SticksList> Catalogue => GameConfig.Instance.default_data.sticks_store.stickStore;

    private static Stick_Store Synced => Data.Record.stick_store;

    /// <summary>Reads the local list, adds what the catalogue has gained, and unlocks what the player's level has reached.</summary>
    public void SetUpStickStore()
    {
        var stored = Prefs.HasKey(StoreKey) ? RecordJson.TryRead<StickStore>(Prefs.GetString(StoreKey)) : null;

        // A stick kept from a catalogue of before its prices were checked goes, and comes back from the catalogue if it is there.
        var unsound = stored?.sticks.RemoveAll(stick => stick is null || !stick.IsSound) ?? 0;
        if (stored is not { sticks.Count: > 0 })
        {
            // A damaged list is built afresh too: ownership is safe in the synced record.
            Prefs.Delete(StoreKey);
            Images.stickStore = new StickStore { sticks = [.. Catalogue.Select(entry => Fresh(entry, topLevelFallback: false))] };
            SaveStickStoreData();
        }
        else
        {
            Images.stickStore = stored;
            var known = stored.sticks.Select(stick => stick.stickId).ToHashSet();
            var added = Catalogue.Where(entry => known.Add(entry.stickID)).ToList();
            stored.sticks.AddRange(added.Select(entry => Fresh(entry, topLevelFallback: true)));
            if (added.Count > 0 || unsound > 0) SaveStickStoreData();
        }

        StickStoreData.AddMissingOwned();
        StickStoreData.CheckAndUpdateLevelSticks();
        if (Synced.SelectedStick == "") Synced.SelectedStick = StickStoreData.DefaultStick;
        if (Synced.SelectedStick == StickStoreData.DefaultStick && !StickStoreData.IsStickOwn(StickStoreData.DefaultStick))
        {
            Synced.sticks.Add(new Sticks { stickId = StickStoreData.DefaultStick });
        }
    }

    public void SaveStickStoreData()
    {
        if (Images.stickStore is { } store) Prefs.SetString(StoreKey, RecordJson.Write(store));
    }

    /// <summary>For a control or a clip to call.</summary>
    public void SetLevelSticks() => StickStoreData.CheckAndUpdateLevelSticks();

    /// <param name="topLevelFallback">
    /// A stored level beyond the stick's top means the top on a list that is only being extended, and level 0 on one built
    /// afresh.
    /// </param>
    private static Stick Fresh(SticksList entry, bool topLevelFallback)
    {
        var stick = Stick.From(entry);
        if (!StickStoreData.IsStickOwn(entry.stickID)) return stick;

        var level = StickStoreData.StickLevel(entry.stickID);
        stick.Own(level < entry.targetScore.Count ? level : topLevelFallback ? stick.TopLevel : 0);
        return stick;
    }
}
