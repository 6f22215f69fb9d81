/*
 * Blocks the place of the record with folders, files or failing writes, then checks that the next
 * save lands or that the player is told. SavedTwice leaves a closed game, and reading its Level
 * starts it again, so obstacles are laid before that read. Save needs a running game, which is why
 * the level is asserted first. After Kill, the next read shows what really reached the disk.
 */
namespace Vexmoor.Game.Tests;

/// <summary>A profile whose record cannot be replaced as it stands: the game mends what it can, and says what it cannot.</summary>
public sealed class UnsavedProgressTests
{
    private static readonly (int Level, int Coins) Old = (12, 500);
    private static readonly (int Level, int Coins) New = (13, 750);
    /// <summary>
    /// A third state, unlike the two on disk, so that loading it proves the save made after the
    /// obstacle.
    /// </summary>
    private static readonly (int Level, int Coins) Later = (14, 900);

    /// <summary>
    /// A folder in place of the record itself leaves the previous copy, level 12. The other two
    /// names leave the newest record readable, level 13, and get in the way of saving only.
    /// </summary>
    [Theory]
    [InlineData("", 12)]
    [InlineData(".previous", 13)]
    [InlineData(".tmp", 13)]
    public void A_folder_in_the_way_of_the_record_is_set_aside_and_the_next_save_lands(string copy, int level)
    {
        using var game = SavedTwice();
        var folder = game.RecordFile + copy;
        // Does nothing when no such file exists, which lets the same steps serve a copy that may
        // be absent.
        File.Delete(folder);
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, "note.txt"), "mine");

        Assert.Equal(level, game.Level);
        Save(game, Later);
        game.Kill();

        Assert.Equal(Later, (game.Level, game.Coins));
        var backup = Path.Combine(game.ProfileFolder, "backup");
        // Finding the note shows that the folder was moved with its contents and not deleted to
        // make room.
        Assert.Equal("mine", File.ReadAllText(Assert.Single(Directory.GetFiles(backup, "note.txt", SearchOption.AllDirectories))));
        Assert.False(Directory.Exists(folder));
    }

    [Fact]
    public void A_file_in_the_way_of_the_records_folder_is_set_aside_and_the_next_save_lands()
    {
        using var game = SavedTwice();
        var folder = Path.GetDirectoryName(game.RecordFile)!;
        // Both copies of the record go with the folder, so the game can only start afresh at level
        // 1.
        Directory.Delete(folder, recursive: true);
        File.WriteAllText(folder, "mine");

        Assert.Equal(1, game.Level);
        Save(game, Later);
        game.Kill();

        Assert.Equal(Later, (game.Level, game.Coins));
        var backup = Path.Combine(game.ProfileFolder, "backup");
        Assert.Contains("mine", Directory.GetFiles(backup, "ServerData-*").Select(File.ReadAllText));
    }

    [Fact]
    public void A_record_that_cannot_be_written_is_told_once_and_the_good_one_loads_after()
    {
        using var game = SavedTwice();
        // The match is on the folder's name, so it covers the record together with its previous
        // and temporary copies.
        game.Disk.IsUnwritable = file => file.Contains("ServerData", StringComparison.Ordinal);

        Assert.Equal(New, (game.Level, game.Coins));
        game.RunUntil(() => game.IsShowing(Vexmoor_ToastHandler.UnsavedMessage));
        // Gives the first message time to leave the screen, so that a message seen after the next
        // failed save would have to be a second one.
        game.Run(5);
        Save(game, Later);
        game.Run(1);
        Assert.False(game.IsShowing(Vexmoor_ToastHandler.UnsavedMessage));

        game.Kill();
        game.Disk.IsUnwritable = _ => false;
        Assert.Equal(New, (game.Level, game.Coins));
        // Failed writes must not leave temporary files behind either.
        Assert.Empty(Directory.GetFiles(game.ProfileFolder, "*.tmp", SearchOption.AllDirectories));
    }

    [Fact]
    public void A_failed_write_of_what_holds_no_progress_is_not_told()
    {
        using var game = TestGame.AtLevel(Old.Level, Old.Coins).WaitForRecord();
        // Only the cache fails here. It holds no progress, so the failure must pass without the
        // message.
        game.Disk.IsUnwritable = file => file.Contains("cache", StringComparison.Ordinal);

        Profile.Cache.WriteText("note", "x");
        game.Run(1);

        Assert.False(game.IsShowing(Vexmoor_ToastHandler.UnsavedMessage));
    }

    /// <summary>A closed game whose save holds the new record, and whose previous copy holds the old one.</summary>
    private static TestGame SavedTwice()
    {
        var game = TestGame.AtLevel(Old.Level, Old.Coins).WaitForRecord();
        game.RunFrames(1);
        Save(game, New);
        game.Kill();
        return game;
    }

    private static void Save(TestGame game, (int Level, int Coins) state)
    {
        Vexmoor_PowerData.Instance.set_current_level_index(state.Level - 1);
        // The sign picks the call, because DeductCoins and AddCoins take nothing and give nothing
        // for a negative amount. From 750 to 900 it adds 150; from a balance above the target it
        // deducts the difference.
        var change = state.Coins - Data.TotalCoins();
        if (change < 0) Data.DeductCoins(-change);
        else Data.AddCoins(change, animate: false);
        ServerConfig.Instance.SaveAndExitData();
        game.RunFrames(1);
    }
}
