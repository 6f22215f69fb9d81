/*
 * Checks how three lists of sticks are kept in agreement: the catalogue in the config, the local
 * list stored in preferences under StoreKey, and the sticks in the player's record. Tests that
 * need an earlier state write it through WithSticks, WithSave or the server config before they
 * call PassArrival or ReachTable, because the lists are brought together on the way in. The
 * assertions then compare the resulting lists, pictures and events.
 */
using System.Text.Json.Nodes;

namespace Vexmoor.Game.Tests;

public sealed class StickRulesTests
{
    [Fact]
    public void Every_stick_of_the_catalogue_has_both_pictures_and_only_coin_sticks_go_up_in_levels()
    {
        using var game = TestGame.AtLevel(12).PassArrival();
        var package = Packages.LoadShipped(StickStoreEventHandler.PackageName);
        // The package loads while frames run, so Result may be read only after IsDone turns true.
        game.RunUntil(() => package.IsDone);
        var catalogue = GameConfig.Instance.default_data.sticks_store.stickStore;

        Assert.All(catalogue, entry =>
        {
            Assert.NotNull(package.Result!.LoadPicture(entry.stickID));
            Assert.NotNull(package.Result.LoadPicture(entry.stickID + "High"));
            // The comparison works both ways: a coin stick that cannot be upgraded fails, and so
            // does an upgradable stick of another type.
            Assert.Equal(entry.stickType == (int)StickType.Coin, entry.isUpgradable);
        });
        Assert.True(catalogue.Count >= 12);
        // Counts distinct pairs of category and type. Removing the last stick of a pair fails here
        // even when the catalogue still has twelve entries.
        Assert.Equal(9, catalogue.Select(entry => (entry.stickCategory, entry.stickType)).Distinct().Count());
    }

    [Theory]
    [InlineData(8, false)]
    [InlineData(9, true)]
    public void A_level_stick_unlocks_once_the_level_index_reaches_its_need(int level, bool isUnlocked)
    {
        using var game = TestGame.AtLevel(level).PassArrival();

        Assert.Equal(isUnlocked, game.Record.stick_store.sticks.Exists(stick => stick is { stickId: "meadow_breeze", stickLevel: 0 }));
        Assert.Equal(isUnlocked, game.IsShowing("Cue store dot"));
        Assert.Equal(isUnlocked ? 1 : 0, game.EventCount("Standard_Cue_Unlocked"));

        // At level 9 the dot was showing until now, so this shows that opening the store puts it
        // out. At level 8 it only confirms that nothing appears.
        game.OpenStickStore();
        Assert.False(Prefs.IsSet(StickStoreData.LevelStickKey));
        Assert.False(game.IsShowing("Cue store dot"));
    }

    [Fact]
    public void A_stored_list_keeps_its_entries_takes_new_ones_at_the_end_and_agrees_with_the_record_on_what_is_owned()
    {
        // Each entry sets up its own case: birch_rookie has an old name and prices, frostbite is
        // owned only in this list, nebula is owned only in the record, and retired has to survive
        // the merge.
        var stale = new StickStore
        {
            sticks =
            [
                new Stick { stickId = "birch_rookie", name = "Old Birch", stickType = 2, isUpgradable = true, targetScore = [50, 20] },
                new Stick { stickId = "frostbite", name = "Frostbite", stickCategory = 1, stickType = 2, targetScore = [3000], isOwn = true, isCompleted = true },
                new Stick { stickId = "nebula", name = "Nebula", stickCategory = 2, stickType = 1, targetScore = [10] },
                new Stick { stickId = "retired", name = "Retired", stickType = 2, targetScore = [10] },
            ],
        };
        using var game = TestGame.AtLevel(12).WithSave(save =>
        {
            Prefs.SetString(StickStoreController.StoreKey, RecordJson.Write(stale));
            // Nebula goes into the record twice, once without a level, so that the count of one
            // below proves that duplicates are folded together.
            save.stick_store.sticks.AddRange([new Sticks { stickId = "nebula" }, new Sticks { stickId = "nebula", stickLevel = 0 }]);
        });

        var local = game.PassArrival().LocalSticks;
        var synced = game.Record.stick_store;

        Assert.Equal(["birch_rookie", "frostbite", "nebula", "retired"], local.Take(4).Select(stick => stick.stickId));
        Assert.Equal(("Old Birch", 50), (local[0].name, local[0].Need));
        // Four stored entries grow to 13, so nine were appended. Adding a stick to the catalogue
        // changes this number.
        Assert.Equal(13, local.Count);
        Assert.True(local.Single(stick => stick.stickId == "nebula").isOwn);
        // Ownership travels both ways: frostbite reaches the record from the local list, just as
        // nebula became owned locally from the record.
        Assert.Equal(1, synced.sticks.Count(stick => stick.stickId == "frostbite"));
        Assert.Equal(1, synced.sticks.Count(stick => stick.stickId == "nebula"));
        Assert.Equal(StickStoreData.DefaultStick, synced.SelectedStick);
        Assert.Equal(1, synced.sticks.Count(stick => stick.stickId == StickStoreData.DefaultStick));
        Assert.True(game.OpenStickStore().IsShowing("Retired"));
    }

    [Fact]
    public void A_stick_that_left_the_catalogue_keeps_its_pictures_in_the_store_and_on_the_table()
    {
        var kept = new StickStore
        {
            sticks = [new Stick { stickId = "nebula", name = "Nebula", stickCategory = 2, stickType = 1, targetScore = [10], isOwn = true, isCompleted = true }],
        };
        var remaining = new SticksStore { stickStore = [new SticksList { stickID = "birch_rookie", name = "Birch Rookie", stickType = 2, targetScore = [500] }] };
        using var game = TestGame.AtLevel(12).WithSticks(("nebula", 0)).WithSave(save =>
        {
            Prefs.SetString(StickStoreController.StoreKey, RecordJson.Write(kept));
            save.stick_store.SelectedStick = "nebula";
        });
        // The shortened catalogue has to be in place before the game starts towards the table, so
        // that nebula is left only in the stored list and the record.
        game.UseServer().Config["sticks_store"] = JsonNode.Parse(RecordJson.Write(remaining));

        game.ReachTable().WaitForCue();
        var pictures = StickStoreEventHandler.Instance;

        // Confirms the premise. If the server's catalogue were ignored, nebula would still be
        // listed and the picture checks would prove nothing.
        Assert.DoesNotContain(GameConfig.Instance.default_data.sticks_store.stickStore, entry => entry.stickID == "nebula");
        Assert.NotEqual(pictures.defaultStickImage, pictures.StickSprite("nebula"));
        Assert.NotEqual(pictures.defaultStickImage, pictures.StickFullSizeSprite("nebula"));
        Assert.Equal(pictures.StickSprite("nebula"), game.Cue._CueSprite.Picture);
    }

    [Theory]
    [InlineData("{ \"sticks\": [] }")]
    [InlineData("not a list")]
    public void An_empty_or_damaged_list_is_built_afresh_from_the_catalogue_keeping_what_is_owned(string stored)
    {
        using var game = TestGame.AtLevel(3).WithSticks(("ember_stripe", 9))
            .WithSave(_ => Prefs.SetString(StickStoreController.StoreKey, stored));

        var local = game.PassArrival().LocalSticks;

        // Compares the order as well as the ids, so a rebuilt list must follow the catalogue entry
        // by entry.
        Assert.Equal(GameConfig.Instance.default_data.sticks_store.stickStore.Select(entry => entry.stickID), local.Select(stick => stick.stickId));
        var ember = local.Single(stick => stick.stickId == "ember_stripe");

        // A stored level beyond the top counts as the first on a list built afresh.
        Assert.Equal((true, ember.targetScore[0]), (ember.isOwn, ember.score));
        // Neither stored text contains a stick id, so finding the quoted id of the first stick
        // shows that the rebuilt list was written back to preferences.
        Assert.Contains(RecordJson.Write(local[0].stickId), Prefs.GetString(StickStoreController.StoreKey));
    }
}
