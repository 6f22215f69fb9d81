/*
 * Feeds the game damaged, oversized and extreme records, through the encrypted record file or a
 * login reply, and checks what the player still holds afterwards. Faults and Edges map a case name
 * to an edit of the record's JSON; Spoilt and Edged apply that edit to a good record taken from a
 * TestGame. Faults must be refused with a warning and leave the player's holdings alone, while
 * edges must be played as written. Most tests restart the game as well, because a bad record could
 * be saved first and do its harm at the next start.
 */
using System.Text.Json.Nodes;

namespace Vexmoor.Game.Tests;

/// <summary>A record from outside the game, in the record's file or in a login reply, never costs the player progress.</summary>
public sealed class HostileRecordTests
{
    /// <summary>A player well into the game: level 41, with coins, stars, lives and powers to lose.</summary>
    private static readonly Holdings Player = new(41, 1_065, 12, 3, 4);

    /// <summary>Ahead of the player, so that the server's copy would win if it were used.</summary>
    private const int ServerIndex = 50;

    /// <summary>Each turns a good record into one that no player could have.</summary>
    private static readonly Dictionary<string, Action<JsonObject>> Faults = new()
    {
        ["no holdings"] = record => record.Remove("constant_data"),
        ["no position"] = record => record.Remove("current_data"),
        ["null holdings"] = record => record["constant_data"] = null,
        ["no coins"] = record => Holding(record).Remove("total_coins"),
        ["null powers"] = record => Holding(record)["total_powers"] = null,
        ["no level"] = record => Position(record).Remove("current_level_index"),
        ["negative coins"] = record => Holding(record)["total_coins"] = -1_065,
        ["coins past any number"] = record => Holding(record)["total_coins"] = 1e12,
        ["coins as words"] = record => Holding(record)["total_coins"] = "plenty",
        ["negative stars"] = record => Holding(record)["total_stars"] = -12,
        ["negative lives"] = record => Lives(record)["total_lives"] = -1,
        ["2147483647 lives"] = record => Lives(record)["total_lives"] = int.MaxValue,
        ["negative power count"] = record => Holding(record)["total_powers"]![0]!["power_count"] = -4,
        ["2147483647 of a power"] = record => Holding(record)["total_powers"]![0]!["power_count"] = int.MaxValue,
        ["a grant of 2147483647 s"] = record => Holding(record)["total_powers"]![0]!["power_total_secounds"] = int.MaxValue,
        ["power of no kind"] = record => Holding(record)["total_powers"]![0]!["powers_id"] = 99,
        ["100,000 powers"] = record => Holding(record)["total_powers"] = Many(100_000, Undo),
        ["15 powers"] = record => Holding(record)["total_powers"] = Many(15, Undo),
        ["a null power"] = record => Holding(record)["total_powers"] = new JsonArray(null, null),
        ["10,000 levels in the session"] = record => Position(record)["current_session_data"] =
            new JsonObject { ["playedLevelsInCurrentSession"] = Many(10_000, () => new JsonObject()) },
        ["level index 99999"] = record => Position(record)["current_level_index"] = 99_999,
        ["level index 2147483647"] = record => Position(record)["current_level_index"] = int.MaxValue,
        ["level index -1"] = record => Position(record)["current_level_index"] = -1,
        ["level as a flag"] = record => Position(record)["current_level_index"] = true,
        ["area 99"] = record => Position(record)["current_area_unlocked_index"] = 99,
        ["area 0"] = record => Position(record)["current_area_unlocked_index"] = 0,
        ["a name of 2 MB"] = record => record["user_profile"] = new JsonObject { ["UserName"] = new string('a', 2 << 20) },
    };

    public static TheoryData<string> FaultNames => [.. Faults.Keys];

    /// <summary>
    /// Spoilt handles "blank" itself, as it is no edit of a record. It is tried only in the file,
    /// since an empty record in a login reply means that the server has none, which resets the game
    /// (see LoginTests).
    /// </summary>
    public static TheoryData<string> FileFaultNames => [.. Faults.Keys.Prepend("blank")];

    [Theory]
    [MemberData(nameof(FileFaultNames))]
    public void A_saved_record_that_no_player_could_have_is_set_aside_and_its_previous_copy_is_played(string fault)
    {
        using var game = PlayerWithProgress().WaitForRecord();
        // The level is not raised here: the file is the only source of the record, so it has no
        // other copy to beat.
        var bad = Extends.Encrypt(Spoilt(RecordJson.Write(game.Record), fault, raise: false));
        game.Quit();
        // Quitting saves the record, so the bad text goes in afterwards; written earlier, it would
        // be replaced by a good one.
        File.WriteAllText(game.RecordFile, bad);

        Assert.Equal(Player, Holdings.Of(game));
        // The backup must hold the refused file as it was, still encrypted, so the comparison is
        // with the very text written above.
        Assert.Contains(bad, Profile.Backup.List().Select(Profile.Backup.ReadText));
        Assert.Contains(game.LogEntries, entry => IsRefusal(entry, "The saved record"));

        game.Restart();
        Assert.Equal(Player, Holdings.Of(game));
    }

    [Theory]
    [MemberData(nameof(FaultNames))]
    public void A_server_record_that_no_player_could_have_is_refused_and_never_uploaded(string fault)
    {
        using var game = PlayerWithProgress();
        var server = game.UseServer();
        game.WithSave(save =>
        {
            // Raised to index 50, the server's record would beat the player's index 40. A record
            // let through by mistake would then show up as level 51 or as changed holdings.
            var reply = ReplyOf("u1", Spoilt(RecordJson.Write(save), fault, raise: true));
            server.SetConduct(LoopbackServer.LoginPath, Conduct.Answering(server.Encrypt(reply)));
        });

        game.PassStartScreen();
        Assert.Equal(Player, Holdings.Of(game));
        Assert.Contains(game.LogEntries, entry => IsRefusal(entry, "The server's record"));

        // Saving and restarting show whether any of the refused record reached the file, where it
        // would surface only at the next start.
        ServerConfig.Instance.SaveAndExitData();
        game.Restart();
        Assert.Equal(Player, Holdings.Of(game));
        // The device's record was not replaced, so there is nothing to back up.
        Assert.Empty(Profile.Backup.List());
        // The limit is 65,536 bytes, so the name of 2 MB or the 100,000 powers cannot have slipped
        // into the file.
        Assert.InRange(new FileInfo(game.RecordFile).Length, 1, 1 << 16);
        var uploads = server.RequestsTo(LoopbackServer.SavePath);
        // Uploads carry an index, which is one below the level: 40 for level 41. An upload with 50
        // would send the refused record back to the server.
        Assert.All(uploads, upload => Assert.Equal(Player.Level - 1, IndexOf(upload["gameData"]!)));
    }

    /// <summary>Each turns a good record into one that real play reaches, or that an earlier version of the game wrote.</summary>
    private static readonly Dictionary<string, Action<JsonObject>> Edges = new()
    {
        ["the end of the campaign"] = record => Position(record)["current_level_index"] = LevelCatalog.Indexes()[^1] + 1,
        ["every level in the session log"] = record => Position(record)["current_session_data"] = new JsonObject
        {
            ["playedLevelsInCurrentSession"] = Many(LevelCatalog.Indexes().Count, () => new JsonObject()),
        },
        ["the most coins and stars"] = record => (Holding(record)["total_coins"], Holding(record)["total_stars"]) =
            (int.MaxValue, int.MaxValue),
        ["an older save"] = record =>
        {
            // Whole sections go missing here, not just values. Remove does nothing when a name is
            // absent, so the edit also works on a record that lacks some of them.
            foreach (var later in new[] { "frames_data", "stick_store", "user_achievements", "ProgressBarEvent", "daily_task" })
                record.Remove(later);
            Holding(record).Remove("IsDashboardTutorialCompleted");
            Lives(record).Remove("free_lives_with_rewarded_lost_times");
        },
    };

    public static TheoryData<string, bool> EdgeCases
    {
        get
        {
            // Pairs each of the four edges with both sources, which gives eight cases: first the
            // file, then the server.
            var cases = new TheoryData<string, bool>();
            foreach (var edge in Edges.Keys) cases.Add(edge, false);
            foreach (var edge in Edges.Keys) cases.Add(edge, true);
            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(EdgeCases))]
    public void A_record_that_real_play_reaches_is_played_from_the_file_and_from_the_server(string edge, bool fromServer)
    {
        using var game = PlayerWithProgress();
        string? edged = null;
        if (fromServer)
        {
            var server = game.UseServer();
            game.WithSave(save =>
            {
                // Raising the index to 50 lets the server's copy win over the player's 40.
                // Otherwise the device's own record would be played and the edge would go
                // untested.
                edged = Edged(RecordJson.Write(save), edge, raise: true);
                server.SetConduct(LoopbackServer.LoginPath, Conduct.Answering(server.Encrypt(ReplyOf("u1", edged))));
            });
        }
        else
        {
            game.WaitForRecord();
            edged = Edged(RecordJson.Write(game.Record), edge, raise: false);
            var file = Extends.Encrypt(edged);
            game.Quit();
            File.WriteAllText(game.RecordFile, file);
        }

        game.PassStartScreen();
        // The edited JSON is read with the game's own reader, so fields missing from an older save
        // get the same defaults on both sides of the comparison. The server branch sets edged
        // inside a callback, so it is read only after the game has started.
        var expected = RecordJson.Read<server_data>(edged!);
        Assert.Equal(Summary(expected), Summary(game.Record));
        Assert.DoesNotContain(game.LogEntries, entry => IsRefusal(entry, "The saved record"));
        Assert.DoesNotContain(game.LogEntries, entry => IsRefusal(entry, "The server's record"));

        game.Restart();
        game.PassStartScreen();
        Assert.Equal(Summary(expected), Summary(game.Record));
        // Only the file case must leave the backup empty. When the server's copy is taken, the
        // device's own record may go there, as the test of a tie shows.
        if (!fromServer) Assert.Empty(Profile.Backup.List());
    }

    [Fact]
    public void Grants_that_would_carry_a_count_past_what_a_record_may_hold_fill_it_and_the_record_is_still_played()
    {
        const int SpinUndo = 900;
        // Both holdings start just under their limits. Undo is 450 short and is due 900 more,
        // which would end 450 over; the lives grant has room for 60 seconds and is due
        // Outside.MostSeconds. The sums must stop at the limits, because a record beyond them
        // would be refused at the next start.
        using var game = PlayerWithProgress()
            .WithPower(Powers.Undo, RecordCheck.MostOfAPower - SpinUndo / 2)
            .WithGrant(Powers.Lives, RecordCheck.LongestGrantSeconds - 60)
            .WithSave(save =>
            {
                var lives = new leveladReward { RewardType = Powers.Lives, Amount = Outside.MostSeconds, isTimeBased = true };
                // The two grants wait in different places: the lives reward in the preferences
                // under the magic box key, the spin reward in the record as bought but not yet
                // added. Passing the arrival hands out both.
                Prefs.SetString(RewardHandler.MagicBoxKey, RecordJson.Write(new Rewards { rewards = [lives] }));
                save.in_app_purchase_data.is_spin_purchase_but_not_added = true;
                save.in_app_purchase_data.spin_rewards = new SpinRewardDetails { power = Powers.Undo, reward_amount = SpinUndo };
            });

        game.PassArrival();
        var held = () => (game.CountOf(Powers.Undo), game.Record.constant_data.EntryOf(Powers.Lives).power_total_secounds);
        Assert.Equal((RecordCheck.MostOfAPower, RecordCheck.LongestGrantSeconds), held());

        game.Restart();
        game.PassArrival();
        // A refused record would have cost the level, so level 41 after the restart shows that the
        // filled record was read back.
        Assert.Equal(Player.Level, game.Level);
        Assert.Equal(RecordCheck.MostOfAPower, game.CountOf(Powers.Undo));
        Assert.True(Vexmoor_PowerData.Instance.IsLivesUnlimited());
        Assert.DoesNotContain(game.LogEntries, entry => IsRefusal(entry, "The saved record"));
    }

    [Theory]
    [InlineData("a 50 MB reply")]
    [InlineData("a reply that never ends")]
    [InlineData("an id of 5 MB")]
    [InlineData("an id with a line break")]
    public void A_login_reply_that_cannot_be_used_leaves_the_player_and_the_settings_as_they_were(string fault)
    {
        using var game = PlayerWithProgress();
        var server = game.UseServer();
        var id = fault switch
        {
            "an id of 5 MB" => new string('7', 5 << 20),
            "an id with a line break" => "u1\nu2",
            _ => "u1",
        };
        game.WithSave(save =>
        {
            // "none" names no fault, so the record is good and, at index 50, ahead of the player.
            // Only the reply around it is bad, and a reply used by mistake would show as level 51.
            var reply = ReplyOf(id, Spoilt(RecordJson.Write(save), "none", raise: true));
            // The 50 MB case starts with a valid encrypted reply and goes on with filler, so
            // reading only the beginning could make it look usable.
            var body = fault == "a 50 MB reply" ? server.Encrypt(reply) + new string('A', 50 << 20) : server.Encrypt(reply);
            var conduct = fault == "a reply that never ends" ? Conduct.Stalling : Conduct.Answering(body);
            server.SetConduct(LoopbackServer.LoginPath, conduct);
        });

        game.PassStartScreen();

        Assert.Equal(Player, Holdings.Of(game));
        Assert.False(Prefs.HasKey(ServerConfig.UserIdKey));
        // An id of 5 MB written to the preferences would break this limit of 65,536 bytes.
        Assert.True(new FileInfo(Path.Combine(game.ProfileFolder, "prefs.json")).Length < 1 << 16);
    }

    [Fact]
    public void A_server_copy_that_ties_on_level_is_played_on_and_the_devices_record_is_kept_in_the_backup()
    {
        // The copy differs only in coins, 900 against 1,065, so the levels tie and the coins tell
        // which record is played.
        using var game = PlayerWithProgress().WithServerCopy(copy => copy.constant_data.total_coins = 900);

        Assert.Equal(Player with { Coins = 900 }, Holdings.Of(game));
        var backup = RecordJson.Read<server_data>(Extends.Decrypt(Profile.Backup.ReadText(Profile.Backup.List().Single())!)!);
        Assert.Equal(Player.Coins, backup.constant_data.total_coins);

        game.Restart();
        // Single above and here allow exactly one backup: the restart must not add another.
        Assert.Single(Profile.Backup.List());
    }

    private static TestGame PlayerWithProgress() =>
        TestGame.AtLevel(Player.Level, Player.Coins, Player.Stars, Player.Lives).WithPower(Powers.Undo, Player.Undo);

    /// <param name="raise">Puts the record ahead of the player's first, where the fault leaves the level alone.</param>
    private static string Spoilt(string json, string fault, bool raise)
    {
        // An empty object has no sections to edit, so it is returned before any of them is looked
        // up.
        if (fault == "blank") return "{}";

        var record = JsonNode.Parse(json)!.AsObject();
        // The index is raised before the fault is applied. The other way round, "no position"
        // would already have removed the section that Position needs, and the faults that set a
        // level index would be overwritten with 50.
        if (raise) Position(record)["current_level_index"] = ServerIndex;
        // A name that is not in the table leaves the record good, which the login reply test uses
        // by passing "none".
        Faults.GetValueOrDefault(fault)?.Invoke(record);
        return record.ToJsonString();
    }

    private static string Edged(string json, string edge, bool raise)
    {
        var record = JsonNode.Parse(json)!.AsObject();
        // Raising comes first, so that the edge for the end of the campaign can put its own index
        // in place of 50. Unlike Spoilt, a name missing from the table throws here.
        if (raise) Position(record)["current_level_index"] = ServerIndex;
        Edges[edge](record);
        return record.ToJsonString();
    }

    /// <summary>
    /// Picks the five values that the edges put at risk, with the session log reduced to its
    /// length, so that two records compare by value as tuples.
    /// </summary>
    private static (int, int, int, int, int) Summary(server_data record) => (record.current_data.current_level_index,
        record.constant_data.total_coins, record.constant_data.total_stars, record.constant_data.total_lives.total_lives,
        record.current_data.current_session_data.playedLevelsInCurrentSession.Count);

    /// <summary>
    /// The record is parsed again so that gameData is a nested object and not a string of JSON.
    /// </summary>
    private static string ReplyOf(string uniqueId, string record) => new JsonObject
    {
        ["status"] = "Success",
        ["data"] = new JsonObject { ["uniqueId"] = uniqueId, ["gameData"] = JsonNode.Parse(record) },
    }.ToJsonString();

    private static bool IsRefusal(LogEntry entry, string whose) =>
        entry is { Level: LogLevel.Warning } && entry.Text.StartsWith($"{whose} was refused", StringComparison.Ordinal);

    private static JsonObject Undo() => new() { ["powers_id"] = (int)Powers.Undo };

    private static int IndexOf(string record) => RecordJson.Read<server_data>(record).current_data.current_level_index;

    private static JsonObject Holding(JsonObject record) => record["constant_data"]!.AsObject();

    private static JsonObject Lives(JsonObject record) => Holding(record)["total_lives"]!.AsObject();

    private static JsonObject Position(JsonObject record) => record["current_data"]!.AsObject();

    /// <summary>
    /// Calls entry once for each element, because a JsonNode can have only one parent: adding the
    /// same node twice would throw.
    /// </summary>
    private static JsonArray Many(int count, Func<JsonNode> entry) => [.. Enumerable.Range(0, count).Select(_ => entry())];

    /// <summary>What the player has, as the game shows it.</summary>
    private sealed record Holdings(int Level, int Coins, int Stars, int Lives, int Undo)
    {
        /// <summary>
        /// Holdings is a record, so one Assert.Equal compares all five values and a failure shows
        /// them together.
        /// </summary>
        public static Holdings Of(TestGame game) =>
            new(game.Level, game.Coins, game.Stars, game.Lives, game.CountOf(Powers.Undo));
    }
}
