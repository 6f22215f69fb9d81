/*
 * Covers how the record is kept on disk: its format, the filling in of older saves, and what is
 * left after failed writes or damaged files. Most tests save an old state and then a new one, so
 * that the record file holds the new and its previous copy the old, break something, and see which
 * of them the next start loads. Reading Level or Coins of a closed game starts it again, so damage
 * has to be done after Kill or Quit and before the first such read. Files that cannot be used must
 * end up in the backup folder.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using SkiaSharp;

namespace Vexmoor.Game.Tests;

public sealed class SaveFileTests
{
    /// <summary>
    /// The two states differ in both values, so a record mixed from them would match neither.
    /// </summary>
    private static readonly (int Level, int Coins) Old = (12, 500);
    private static readonly (int Level, int Coins) New = (13, 750);

    /// <summary>
    /// Ways to spoil a file, keyed by the name that the theory passes. The cut between blocks keeps
    /// about half, rounded down to a multiple of 64: 1000 bytes give 1000 / 128 * 64 = 448. As 64
    /// Base64 characters are 48 bytes, or three AES blocks, the remainder still decodes into whole
    /// blocks, and the loss has to be noticed later than that.
    /// </summary>
    private static readonly Dictionary<string, Action<string>> Damages = new()
    {
        ["deleted"] = File.Delete,
        ["emptied"] = file => File.WriteAllText(file, ""),
        ["cut"] = file => Rewrite(file, bytes => bytes[..(bytes.Length / 2)]),
        ["cut between blocks"] = file => Rewrite(file, bytes => bytes[..(bytes.Length / 128 * 64)]),
        ["one letter changed"] = file => Rewrite(file, ChangeMiddleLetter),
        ["overwritten"] = file => Rewrite(file, bytes => [.. bytes.Select((_, i) => (byte)(i * 37))]),
        ["plain braces"] = file => File.WriteAllText(file, "{}"),
        ["of the wrong shape"] = file => Rewrite(file, WrongShape),
        ["made a folder"] = file =>
        {
            // The file must go before a folder can take its name. The inner folder keeps the new
            // one from being empty, so a plain, non-recursive delete would not remove it.
            File.Delete(file);
            Directory.CreateDirectory(Path.Combine(file, "inside"));
        },
    };

    public static TheoryData<string> DamageNames => [.. Damages.Keys];

    [Fact]
    public void The_save_is_one_line_of_standard_AES_holding_the_members_in_order()
    {
        using var game = new TestGame().WaitForRecord();
        // Decrypts with the platform's own AES instead of Extends, so a matching mistake in the
        // game's encryption and decryption cannot hide.
        using var aes = Aes.Create();
        aes.Key = Encoding.ASCII.GetBytes(game.Settings.SaveKey);

        var line = File.ReadAllText(game.RecordFile);
        var json = aes.DecryptCbc(Convert.FromBase64String(line), Convert.FromHexString(game.Settings.SaveIv));

        // The pattern ends in \z because $ would also accept a line break at the end.
        Assert.Matches(@"^[A-Za-z0-9+/]+=*\z", line);
        Assert.StartsWith("""{"constant_data":{"total_coins":""", Encoding.UTF8.GetString(json), StringComparison.Ordinal);
        Assert.Equal(
            "constant_data current_data area DailyBonusData in_app_purchase_data rolling_offer_data daily_task ProgressBarEvent "
            + "user_profile user_achievements stick_store frames_data",
            string.Join(' ', JsonNode.Parse(json)!.AsObject().Select(member => member.Key)));
    }

    [Fact]
    public void An_older_save_that_lacks_members_is_filled_with_their_defaults()
    {
        using var game = new TestGame().WaitForRecord();
        // Has an empty list of powers and lacks most of the other members, so the values asserted
        // below can only come from defaults.
        var older = Extends.Encrypt("""
            {"constant_data":{"total_coins":77,"total_stars":0,"total_lives":{"total_lives":5},"total_powers":[]},
            "current_data":{"current_level_index":0,"current_area_unlocked_index":1}}
            """);
        // The game is closed before the file is replaced, so that nothing it writes on closing can
        // overwrite the older save.
        game.Quit();
        File.WriteAllText(game.RecordFile, older);

        Assert.Equal(77, game.Coins);
        Assert.Equal("frame1", game.Record.frames_data.selected_frame);
        Assert.Equal(-1, game.Record.user_achievements.SelectedBadgeNUmber);

        // The save listed no powers, so counting up works only if the missing entry was added on
        // loading.
        Vexmoor_PowerData.Instance.UpdateData(Powers.Undo, 2, increase: true);
        Assert.Equal(2, game.CountOf(Powers.Undo));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Whichever_file_operation_of_a_save_fails_the_next_start_has_the_old_record_or_the_new(bool staysBroken)
    {
        var outcomes = new HashSet<(int, int)>();
        // Fails the first file change of a save, then the second, and so on, with a fresh game
        // each time. The loop ends after the first round in which the save made fewer than n
        // changes: with four changes, round 5 runs undisturbed and is the last.
        for (var (n, hasFailed) = (1, true); hasFailed; n++)
        {
            using var game = TestGame.AtLevel(Old.Level, Old.Coins).WaitForRecord();
            game.RunFrames(1);
            // Counted from here, so that changes made while the game started are not taken for
            // those of the save.
            var before = game.Disk.Changes;
            // Either the disk fails for good from change n on, or that one change fails and the
            // later ones work, which lets the game clean up or try again.
            if (staysBroken) game.Disk.FailFromChange(n);
            else game.Disk.FailChange(n);

            AdvanceAndSave(game);
            hasFailed = game.Disk.Changes - before >= n;
            game.Kill();
            // The disk works again before the next start, so what is loaded shows the state the
            // failed save left behind, not a new failure.
            game.Disk.Mend();

            outcomes.Add((game.Level, game.Coins));
        }

        // Both states must turn up: the undisturbed last round gives the new one, and some failure
        // has to leave the old. A third outcome would be a lost or mixed record.
        Assert.Equal([Old, New], outcomes.Order());
    }

    [Theory]
    [MemberData(nameof(DamageNames))]
    public void Whichever_file_is_damaged_the_next_start_has_the_old_record_or_the_new(string damage)
    {
        // This game only supplies the list of files. Each of them is then damaged in a fresh
        // profile, found there by its relative path.
        using var sample = SavedTwice();
        var files = Directory.GetFiles(sample.ProfileFolder, "*", SearchOption.AllDirectories);
        // Without the record file in the list, the loop would pass without testing the case that
        // matters most.
        Assert.Contains(sample.RecordFile, files);

        foreach (var file in files)
        {
            using var game = SavedTwice();
            Damages[damage](Path.Combine(game.ProfileFolder, Path.GetRelativePath(sample.ProfileFolder, file)));

            // Damage to the record itself falls back to the previous copy, and damage to another
            // file costs nothing. The path stands on both sides so that a failure names the file.
            Assert.Equal((file, file == sample.RecordFile ? Old : New), (file, (game.Level, game.Coins)));
        }
    }

    [Fact]
    public void With_both_copies_damaged_the_game_starts_afresh_and_keeps_them_for_repair()
    {
        using var game = SavedTwice();
        File.WriteAllText(game.RecordFile, "first");
        File.WriteAllText(game.RecordFile + ".previous", "second");

        Assert.Equal((1, 5), (game.Level, game.Lives));
        // The contents must be found unaltered in the backup, in either order, since the names
        // there do not tell which copy came first.
        Assert.Equal(["first", "second"], Profile.Backup.List().Select(Profile.Backup.ReadText).Order());
    }

    [Theory]
    [InlineData(false, 12)]
    [InlineData(true, 1)]
    public void A_save_that_cannot_be_opened_is_set_aside_and_not_written_over(bool isPreviousLockedToo, int level)
    {
        using var game = SavedTwice();
        var newest = File.ReadAllText(game.RecordFile);
        // The wider test matches both copies by their shared name, so no record can be read and
        // the game starts at level 1; the narrower one blocks the newest file and leaves level 12
        // in the previous copy.
        game.Disk.IsUnreadable = isPreviousLockedToo ? file => file.Contains("server_data") : game.RecordFile.Equals;

        Assert.Equal(level, game.Level);

        game.Quit();
        Assert.Contains(newest, Directory.GetFiles(Path.Combine(game.ProfileFolder, "backup")).Select(File.ReadAllText));
    }

    /// <summary>Backups are stamped to the millisecond of the game's clock, which stands still within a frame.</summary>
    [Fact]
    public void What_is_set_aside_under_one_name_at_one_moment_is_all_kept()
    {
        using var game = TestGame.AtLevel(Old.Level, Old.Coins).WaitForRecord();
        var saved = File.ReadAllText(game.RecordFile);
        // Changed in memory only, so the record kept next differs from the file on disk and the
        // two can be told apart in the backup.
        Data.Record.constant_data.total_coins = New.Coins;

        // No frame runs between these calls, so the record in memory, the saved file and the
        // folder in its place are all set aside at the same moment. Each needs a name of its own,
        // or one would replace another.
        RecordFiles.KeepInBackup(Data.Record);
        RecordFiles.SetAside();
        Directory.CreateDirectory(game.RecordFile);
        RecordFiles.Save(Data.Record);

        var backup = Path.Combine(game.ProfileFolder, "backup");
        Assert.True(Profile.Data.Exists("ServerData/server_data"));
        Assert.Equal(3, Directory.GetFileSystemEntries(backup, "server_data-*").Length);
        string[] kept = [.. Directory.GetFiles(backup).Select(File.ReadAllText)];
        Assert.Contains(saved, kept);
        // The new save was written from the same record in memory that was kept first, so their
        // texts must be equal.
        Assert.Contains(File.ReadAllText(game.RecordFile), kept);
    }

    [Fact]
    public void A_stored_picture_is_unreadable_on_disk_and_comes_back_unchanged()
    {
        using var game = new TestGame().WaitForRecord();
        var picture = new PaintedPicture("teal", new Vector2(30, 20), canvas => canvas.Clear(SKColors.Teal));

        FileHandler.StoreEncryptImage(picture, "Portraits", "me");

        Assert.Null(RasterPicture.Decode(Profile.Data.ReadBytes("Portraits/me")!));
        using var pixels = SKBitmap.Decode(RasterPicture.Encode(FileHandler.FetchDecryptImage("Portraits", "me")!));
        Assert.Equal((30, 20, SKColors.Teal), (pixels.Width, pixels.Height, pixels.GetPixel(15, 10)));

        // An empty file, a length that is no multiple of the 16-byte AES block, and two whole
        // blocks without a picture in them: each must give null and not throw.
        foreach (var length in (int[])[0, 17, 32])
        {
            Profile.Data.WriteBytes("Portraits/me", new byte[length]);
            Assert.Null(FileHandler.FetchDecryptImage("Portraits", "me"));
        }
    }

    /// <summary>A closed game whose save holds the new record, and whose previous copy holds the old one.</summary>
    private static TestGame SavedTwice()
    {
        var game = TestGame.AtLevel(Old.Level, Old.Coins).WaitForRecord();
        game.RunFrames(1);
        // This second save is what moves the old record into the previous copy.
        AdvanceAndSave(game);
        game.Kill();
        return game;
    }

    private static void AdvanceAndSave(TestGame game)
    {
        // The stored index counts from 0, hence the 1 taken off. The coins are added as a
        // difference of 250, so the result is right only for a game that stands at the old state.
        Vexmoor_PowerData.Instance.set_current_level_index(New.Level - 1);
        Data.AddCoins(New.Coins - Old.Coins, animate: false);
        ServerConfig.Instance.SaveAndExitData();
        game.RunFrames(1);
    }

    private static void Rewrite(string file, Func<byte[], byte[]> change) =>
        File.WriteAllBytes(file, change(File.ReadAllBytes(file)));

    /// <summary>A list where an object belongs, encrypted where the file was.</summary>
    private static byte[] WrongShape(byte[] bytes)
    {
        var settings = AppSettings.Load();
        var (key, iv) = (Encoding.ASCII.GetBytes(settings.SaveKey), Convert.FromHexString(settings.SaveIv));
        // Whether the text decrypts tells how the file was stored. Encrypting the replacement in
        // the same way gets it past decryption, so that the reading of its shape is what gets
        // tested.
        var isEncrypted = Extends.AESDecrypt(Encoding.UTF8.GetString(bytes), key, iv) is not null;
        return Encoding.UTF8.GetBytes(isEncrypted ? Extends.AESEncrypt("[1,2]", key, iv) : "[1,2]");
    }

    private static byte[] ChangeMiddleLetter(byte[] bytes)
    {
        // Changes the array in place through a reference. The new letter always differs from the
        // old one and is valid Base64, so the text still decodes and only its content is wrong.
        ref var letter = ref bytes[bytes.Length / 2];
        letter = (byte)(letter == 'A' ? 'B' : 'A');
        return bytes;
    }
}
