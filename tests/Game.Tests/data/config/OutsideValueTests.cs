/*
 * Spoils tables of prices, prizes, levels and counts, and checks that the player's holdings and
 * the tables in force come out as the built-in data would leave them. A typical test takes a
 * built-in table, changes one entry, and puts it in the server's configuration or the device's
 * storage before the game starts. Holdings sums up the player in one comparable value, taken
 * before a purchase and again after a restart, so that what was saved is what counts. BuiltInText
 * and InForce bring the expected and the actual table to the same text, and must treat a key
 * alike.
 */
using System.Text.Json.Nodes;

namespace Vexmoor.Game.Tests;

/// <summary>
/// A remote table that asks a price of less than nothing, gives more than a grant can, or lays out a level that cannot be
/// played costs the player nothing: the built-in entry stands in for it, or it is not offered at all.
/// </summary>
public sealed class OutsideValueTests
{
    private const int Level = 12;
    /// <summary>
    /// More than the 500 that the built-in stick costs, so a missing Buy button can never be for
    /// want of coins.
    /// </summary>
    private const int Coins = 1065;

    private static defaults_data Document => GameConfig.Instance.default_data;

    /// <summary>
    /// The last value is what the player ends up paying, and 0 means that no Buy button may appear.
    /// One bad price condemns the whole list: [500, -200] is refused although it opens with a sound
    /// price. birch_rookie falls back on its built-in 500, while gift has nothing to fall back on.
    /// </summary>
    [Theory]
    [InlineData("gift", "[-1000000]", false, 0)]
    [InlineData("gift", "[]", false, 0)]
    [InlineData("gift", "[]", true, 0)]
    [InlineData("gift", "[500, -200]", true, 0)]
    [InlineData("birch_rookie", "[-1000000, 200, 300]", false, 500)]
    [InlineData("birch_rookie", "[0]", false, 500)]
    [InlineData("birch_rookie", "[]", true, 500)]
    public void A_stick_that_cannot_be_priced_gives_way_to_the_built_in_one_or_is_not_sold(
        string id, string prices, bool isKeptOnDevice, int price)
    {
        var name = id == "gift" ? "Gift" : "Birch Rookie";
        var priceList = JsonNode.Parse(prices)!.AsArray().Select(number => (int)number!).ToList();
        var unsound = new SticksList { stickID = id, name = name, stickType = (int)StickType.Coin, targetScore = priceList };
        var builtIn = BuiltInTables.Read<SticksStore>(nameof(defaults_data.sticks_store)).stickStore;
        // Leaves out the entry about to be spoiled, so that its id is listed once in the catalogue
        // made from these.
        var others = builtIn.Where(entry => entry.stickID != id).ToList();
        using var game = TestGame.AtLevel(Level, coins: Coins);
        // The bad stick arrives by one of two ways: stored on the device while the server sends
        // the built-in catalogue, or sent by the server in the place of the built-in entry.
        if (isKeptOnDevice)
        {
            var kept = new StickStore { sticks = [.. others.Select(Stick.From), Stick.From(unsound)] };
            game.WithSave(_ => Prefs.SetString(StickStoreController.StoreKey, RecordJson.Write(kept)));
        }

        var catalogue = new SticksStore { stickStore = isKeptOnDevice ? builtIn : [.. others, unsound] };
        game.UseServer().Config["sticks_store"] = JsonNode.Parse(RecordJson.Write(catalogue));
        var before = Holdings(game.EnterMainScreen());

        game.PassArrival().OpenStickStore();
        Assert.Equal(price > 0, game.CanClick($"Buy {name}"));
        if (price > 0) game.PayForStick($"Buy {name}").WaitForNewStick().LeaveNewStick();

        Assert.All(game.LocalSticks, stick => Assert.True(stick.IsSound));
        game.Restart();
        // Read after the restart, so the saved record is compared. A purchase at 500 must leave
        // 1065 - 500 = 565 coins, with level, stars, lives and powers untouched.
        Assert.Equal(before with { Coins = Coins - price }, Holdings(game));
    }

    /// <summary>
    /// A pack is refused for a negative amount, for zero coins and for more than a grant may hold.
    /// In the last case the entry is also renamed, so the catalogue sent lacks coin_pouch
    /// altogether and lists an id that is not built in.
    /// </summary>
    [Theory]
    [InlineData("coin_pouch", "coin_pouch", "product_purchase_totalcoins", -5000)]
    [InlineData("coin_pouch", "coin_pouch", "product_purchase_totalcoins", 0)]
    [InlineData("coin_pouch", "coin_pouch", "product_purchase_totalcoins", int.MaxValue)]
    [InlineData("knights_chest", "knights_chest", "undo_power_counts", -3)]
    [InlineData("coin_pouch", "free_lunch", "product_purchase_totalcoins", -5000)]
    public void A_pack_that_would_give_less_than_nothing_or_too_much_gives_way_to_the_built_in_one(
        string replaced, string id, string member, int value)
    {
        var builtIn = BuiltInTables.Read<coin_store>(nameof(defaults_data.coin_store_data));
        var catalogue = JsonNode.Parse(RecordJson.Write(builtIn))!;
        // Single throws unless the built-in catalogue has exactly one pack of this id, so a
        // renamed product fails here and not in a later assertion.
        var pack = catalogue["store_products"]!.AsArray().Single(entry => (string?)entry!["product_id"] == replaced)!;
        (pack["product_id"], pack[member]) = (id, value);
        using var game = TestGame.AtLevel(Level, coins: Coins);
        game.UseServer().Config["coin_store"] = catalogue;
        var before = Holdings(game.EnterMainScreen());

        game.OpenShop();
        Assert.False(game.CanClick("free_lunch"));
        // Asked for under the built-in id even where the entry was renamed, so the built-in pack
        // must have come back into the shop.
        game.TakePack(replaced);

        game.Restart();
        var prizes = builtIn.store_products.Single(entry => entry.product_id == replaced).Prizes();
        // Sums the amounts, as a pack may name a power more than once. Timed prizes are left out
        // because a Holding compares counts only.
        int Granted(Powers power) => prizes.Where(prize => prize.Power == power && !prize.IsTimeBased).Sum(prize => prize.Amount);
        // The index fits because Holdings joins the counts in the order of Counted, which is
        // walked here again.
        var powers = string.Join(",", Counted.Select((power, index) => before.PowerCounts[index] + Granted(power)));
        Assert.Equal(before with { Coins = Coins + Granted(Powers.Coins), Powers = powers }, Holdings(game));
    }

    /// <summary>
    /// Each change is laid over a playable base level, and the flag tells whether the result may be
    /// used. Only the empty change leaves it playable. NaN and Infinity are written as strings
    /// because JSON has no literal for them. The rows with 10,000 entries test length alone: the
    /// ball entry {} is the very one that the base level uses.
    /// </summary>
    public static TheoryData<string, bool> Layouts => new()
    {
        { "{}", true },
        { """{"_TotalMoveCounts":2147483647}""", false },
        { """{"_TotalMoveCounts":0}""", false },
        { """{"_TotalMoveCounts":100}""", false },
        { """{"_MandantoryBallPosition":[{"x":30,"y":0}]}""", false },
        { """{"_MandantoryBallPosition":[{"x":"NaN","y":0}]}""", false },
        { """{"_BallsID":[""" + string.Join(",", Enumerable.Repeat("{}", 10_000)) + "]}", false },
        { """{"_MandantoryBallPosition":[""" + string.Join(",", Enumerable.Repeat("""{"x":0,"y":0}""", 10_000)) + "]}", false },
        { """{"_TableData":{"IsWallObstacleEnable":true,"ObstacleData":[{"Position":{"x":40,"y":0}}]}}""", false },
        { """{"_TableData":{"IsWallObstacleEnable":true,"ObstacleData":[{"Position":{"x":"NaN","y":0}}]}}""", false },
        { """{"_TableData":{"IsWallObstacleEnable":true,"WallRotation":[{"z":"NaN"}],"ObstacleData":[{"Position":{"x":1,"y":0}}]}}""", false },
        { """{"IsWhiteBallRotationFixed":true,"WhiteBallRotation":{"z":"Infinity"}}""", false },
    };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void A_remote_level_that_cannot_be_played_gives_way_to_the_built_in_one(string change, bool isUsed)
    {
        var layout = JsonNode.Parse("""{"LevelName":"Remote","_TotalMoveCounts":4,"_BallsID":[{}]}""")!.AsObject();
        // A key in the change replaces the base's value whole. The clone is needed because a
        // JsonNode that already has a parent cannot be put under another; the assignment would
        // throw.
        foreach (var (key, value) in JsonNode.Parse(change)!.AsObject()) layout[key] = value?.DeepClone();
        // The layout travels as text inside the group's JSON. Index 2 is level 3, where the game
        // below stands.
        var group = new LevelGroup { Data = [new RemoteLevel { LevelIndex = 2, LevelString = layout.ToJsonString() }] };
        using var game = TestGame.AtLevel(3, coins: Coins);
        game.UseServer().Config["level_1_to_5"] = JsonNode.Parse(RecordJson.Write(group));

        game.ReachTable().WaitForCue();

        var builtIn = LevelCatalog.BuiltIn(2);
        Assert.Equal(isUsed ? "Remote" : builtIn.LevelName, Brelko_LevelHandler.Instance._CurrentLevelData.LevelName);
        Assert.Equal(isUsed ? 4 : builtIn._TotalMoveCounts, game.ShotsLeft);
        // The list of spawned balls holds one more than the layout names, hence the subtraction:
        // the remote level's single ball makes two.
        Assert.Equal(isUsed ? 1 : builtIn._BallsID.Count, Brelko_PlayingHandler.Instance._SpawnBalls.Count - 1);
        // Checked separately because NaN raises no error in arithmetic and could otherwise pass
        // unnoticed.
        Assert.All(Brelko_LevelHandler.Instance.WallSpawnObstacles, wall => Assert.True(float.IsFinite(wall.WorldPosition.X)));
    }

    [Fact]
    public void Remote_counts_and_needs_beyond_the_games_bounds_leave_the_built_in_ones()
    {
        var frames = BuiltInTables.Read<Frames>(nameof(defaults_data.frames));
        // Single also makes sure that the built-in table still has exactly one coin frame at 500
        // to spoil.
        frames.frame.Single(frame => frame.frameType == (int)FrameTypes.CoinsLocked && frame.targetScore == 500).targetScore = -1000;
        frames.frame.Add(new Frame { frameID = "bent", frameType = 7 });
        using var game = new TestGame();
        // Text is an accepted form for a number here, so what gets these refused is their value;
        // only abc cannot be read at all.
        var config = game.UseServer().Config;
        (config["initial_coins"], config["shuffle_power_count"], config["ball_pot_score"]) = ("-5000", "-3", "-100");
        (config["undo_power_count"], config["normal_update"]) = ("2147483647", "abc");
        config["frames"] = JsonNode.Parse(RecordJson.Write(frames));

        game.PassStartScreen();

        var builtIn = BuiltInTables.Document();
        Assert.Equal(RecordJson.Write(builtIn.constant_data), RecordJson.Write(Document.constant_data));
        // One comparison covers both changes: the spoiled frame needs 500 again and the added one
        // is gone.
        Assert.Equal(RecordJson.Write(builtIn.frames), RecordJson.Write(Document.frames));
        // A new player's stock comes from this table, so a negative count let through would show
        // up in the holdings too.
        Assert.Equal((builtIn.constant_data.initial_coins, builtIn.constant_data.shuffle_power_count), (game.Coins, game.CountOf(Powers.Shuffle)));
        Assert.False(game.IsShowing("UpdatePanel"));
    }

    /// <summary>Each puts one prize that cannot be granted into a table of rewards, by its remote key.</summary>
    private static readonly Dictionary<string, (string Key, Action<JsonNode> Spoil)> AbsurdPrizes = new()
    {
        ["a day's bonus of 2147483647 coins"] =
            ("daily_bonus_system", table => table["reward_list"]![0]!["rewards"]![0]!["reward_amount"] = int.MaxValue),
        ["a day's bonus that doubles past a grant"] = ("daily_bonus_system", DoublesPastAGrant),
        ["a slot of up to 2147483647"] =
            ("spinwheel_rewards", table => table["Reward"]![0]!["spinReward"]![0]!["maxReward_amount"] = int.MaxValue),
        ["a slot from -500"] = ("spinwheel_rewards", table => table["Reward"]![0]!["spinReward"]![0]!["minReward_amount"] = -500),
        ["an offer of -5000 coins"] =
            ("rolling_offers", table => table["offerList"]![0]!["offerRewards"]![0]!["RewardAmount"] = -5000),
        ["a task of 2147483647 coins"] =
            ("daily_task_data", table => table["taskValues"]![0]!["taskVariables"]![0]!["rewardCoins"] = int.MaxValue),
        ["a chest of 2147483647 of a power"] = ("daily_task_data_dynamic", table =>
            table["taskValues"]![0]!["daily_task_rewards"]![0]!["reward_amount"] = int.MaxValue),
        ["an event step of -1"] =
            ("progress_bar_event_data", table => table["Events"]![0]!["SubEvents"]![0]!["Rewards"]![0]!["RewardsAmounts"] = -1),
    };

    /// <summary>
    /// The cases travel by name because a test runner can show and serialise a string but not a
    /// delegate; the test looks up the key and the change itself.
    /// </summary>
    public static TheoryData<string> AbsurdPrizeNames => [.. AbsurdPrizes.Keys];

    [Theory]
    [MemberData(nameof(AbsurdPrizeNames))]
    public void A_table_of_rewards_with_a_prize_that_cannot_be_granted_leaves_the_one_in_force(string fault)
    {
        var (key, spoil) = AbsurdPrizes[fault];
        // BuiltInText gives only the ranges of the wheel's amounts, which is no table to spoil, so
        // for that key the whole table is written out.
        var json = key == "spinwheel_rewards" ? RecordJson.Write(BuiltInTables.Document().spinRewardData) : BuiltInText(key);
        var table = JsonNode.Parse(json)!;
        // The member names in these actions must match the serialised ones: assigning to an
        // unknown name adds a member instead of failing, and the prize would stay as it was.
        spoil(table);
        using var game = TestGame.AtLevel(Level, coins: Coins);
        game.UseServer().Config[key] = table;

        game.PassStartScreen();

        Assert.Equal(BuiltInText(key), InForce(key));
    }

    [Fact]
    public void A_catalogue_longer_than_a_record_may_list_leaves_the_built_in_one()
    {
        var frames = new Frames
        {
            frame = [.. Enumerable.Range(0, RecordCheck.MostEntries + 1).Select(n => new Frame { frameID = $"free{n}" })],
        };
        using var game = TestGame.AtLevel(Level, coins: Coins);
        game.UseServer().Config["frames"] = JsonNode.Parse(RecordJson.Write(frames));

        game.EnterMainScreen();
        // Makes the game read back the record it has saved, whose list of unlocked frames is held
        // to the same limit.
        game.Restart();

        Assert.Equal((Level, Coins), (game.Level, game.Coins));
        Assert.InRange(game.Record.frames_data.unlocked_frames.Count, 0, RecordCheck.MostEntries);
        Assert.Equal(RecordJson.Write(BuiltInTables.Document().frames), RecordJson.Write(Document.frames));
    }

    /// <summary>
    /// The built-in tables are what a refused one falls back on, so they have to pass the same
    /// checks themselves.
    /// </summary>
    [Fact]
    public void Every_built_in_table_of_rewards_may_be_granted()
    {
        var document = BuiltInTables.Document();
        Assert.True(Dailyrewards.IsUsable(document.dailyRewardData));
        Assert.True(SpinRewardData.IsUsable(document.spinRewardData));
        Assert.True(RollingOffers.IsUsable(document.rollingOffers));
        Assert.True(TaskData.IsUsable(document.daily_task_data));
        // Read by itself because this table is not part of the document.
        Assert.True(TaskData.IsUsable(BuiltInTables.Read<TaskData>(nameof(GameConfig.daily_task_data_dynamic))));
        Assert.True(ProgressBar.IsUsable(document.progress_bar_event_data));
    }

    [Fact]
    public void The_configuration_kept_on_the_device_is_checked_as_a_remote_one_is_when_the_game_starts_offline()
    {
        var kept = BuiltInTables.Document();
        (kept.constant_data.ball_pot_score, kept.constant_data.undo_power_counts) = (-100, int.MaxValue);
        // A value within bounds among the bad ones. Finding it in force later proves that the kept
        // document was really read, and that its constants are judged one by one and not thrown
        // out together.
        kept.constant_data.shuffle_power_count = 2;
        kept.coin_store_data.store_products.Single(pack => pack.product_id == "coin_pouch").product_purchase_totalcoins = -5000;
        var coinFrame = kept.frames.frame.Single(frame => frame is { frameType: (int)FrameTypes.CoinsLocked, targetScore: 500 });
        coinFrame.targetScore = -1000;
        using var game = TestGame.AtLevel(Level, coins: Coins).WithSave(_ =>
        {
            // The version and the flag go in beside the file because kept values are dropped once
            // the app's version differs from the one stored with them.
            Prefs.SetFloat("current_application_version", GameConfig.AppVersion);
            Prefs.SetFlag(Playerprefs.DefaultDataStore);
            FileHandler.SaveToJSON(kept, "default_data", Brelko_StaticData.DefaultData);
        });
        // Offline, so that no remote table can cover up what was kept.
        game.IsOnline = false;

        game.PassStartScreen();

        var builtIn = BuiltInTables.Document();
        builtIn.constant_data.shuffle_power_count = 2;
        Assert.Equal(RecordJson.Write(builtIn.constant_data), RecordJson.Write(Document.constant_data));
        Assert.Equal(RecordJson.Write(builtIn.coin_store_data), RecordJson.Write(Document.coin_store_data));
        Assert.Equal(RecordJson.Write(builtIn.frames), RecordJson.Write(Document.frames));
        Assert.Equal((Level, Coins), (game.Level, game.Coins));
    }

    /// <summary>
    /// The amount is the largest a grant of coins may have, so it would pass by itself. It is
    /// refused because a day's bonus can be doubled, and twice MostCoins is past the limit. The
    /// kind is set to coins so that this limit is the one that applies.
    /// </summary>
    private static void DoublesPastAGrant(JsonNode table)
    {
        var reward = table["reward_list"]![0]!["rewards"]![0]!;
        (reward["reward_name"], reward["reward_amount"]) = ((int)Powers.Coins, Outside.MostCoins);
    }

    private static string BuiltInText(string key) => key switch
    {
        "daily_task_data_dynamic" => RecordJson.Write(BuiltInTables.Read<TaskData>(key)),
        _ => TableText(BuiltInTables.Document(), key),
    };

    private static string InForce(string key) => key == "daily_task_data_dynamic"
        ? RecordJson.Write(GameConfig.Instance.daily_task_data_dynamic)
        : TableText(Document, key);

    /// <summary>
    /// A key without an arm of its own falls through to the event table. Any new key in
    /// AbsurdPrizes therefore needs an arm here, or the test would compare a table that it never
    /// spoiled.
    /// </summary>
    private static string TableText(defaults_data document, string key) => key switch
    {
        "daily_bonus_system" => RecordJson.Write(document.dailyRewardData),
        // The wheel draws each amount from its range as it is set up.
        "spinwheel_rewards" => string.Join(",", document.spinRewardData.Reward
            .SelectMany(slot => slot.spinReward).Select(prize => (prize.minReward_amount, prize.maxReward_amount))),
        "rolling_offers" => RecordJson.Write(document.rollingOffers),
        "daily_task_data" => RecordJson.Write(document.daily_task_data),
        _ => RecordJson.Write(document.progress_bar_event_data),
    };

    /// <summary>The kinds of which the player holds a count of their own.</summary>
    private static IEnumerable<Powers> Counted => Enum.GetValues<Powers>().Where(power => power is not (Powers.Coins or Powers.Lives));

    /// <summary>What the player holds, powers counted in the order of their kinds.</summary>
    private static Holding Holdings(TestGame game) =>
        new(game.Level, game.Coins, game.Stars, game.Lives, string.Join(",", Counted.Select(game.CountOf)));

    /// <summary>
    /// A record struct gives comparison by value and the with expression used for the expected
    /// result. The powers are joined into a string because an array member would be compared by
    /// reference.
    /// </summary>
    private readonly record struct Holding(int Level, int Coins, int Stars, int Lives, string Powers)
    {
        /// <summary>
        /// Powers means the string above here, not the enum.
        /// </summary>
        public int[] PowerCounts => [.. Powers.Split(',').Select(int.Parse)];
    }
}
