/*
 * Drives a running game through TestGame to check how picture frames are unlocked, chosen and
 * stored. Each test starts from a set level, with coins or an edited save where they matter, acts
 * by taps and clicks, and then reads the screen, the manager's frames or the saved record. Two
 * stores are involved: the frames file keeps ids, scores and targets, while the record keeps the
 * unlocked ids and the selected one. Restarts in the middle of a test show what is read back from
 * them.
 */
namespace Vexmoor.Game.Tests;

public sealed class FrameTests
{
    // From the frames table: unlocked at level index 4, by 3 adverts, for 500 coins.
    private const string LevelFrame = "frame2";
    private const string AdvertFrame = "frame3";
    private const string CoinFrame = "frame4";

    /// <summary>
    /// Has to name the same file that FileHandler.SaveToJSON writes for this folder and name,
    /// because the last test damages that file behind the game's back.
    /// </summary>
    private static string FramePath(TestGame game) =>
        Path.Combine(game.ProfileFolder, "data", FramesManager.Folder, FramesManager.FileName);

    [Fact]
    public void A_level_frame_unlocks_at_the_first_load_at_its_level_index_and_says_so_once()
    {
        // AtLevel takes the level as shown, one above its index: level 4 is index 3, one short of
        // the frame's index 4, and level 5 below is the first to reach it.
        using (var early = TestGame.AtLevel(4))
        {
            early.EnterMainScreen();
            Assert.True(early.Frame(LevelFrame).isLock);
        }

        using var game = TestGame.AtLevel(5);
        game.EnterMainScreen();
        Assert.False(game.Frame(LevelFrame).isLock);
        Assert.Contains(LevelFrame, game.Record.frames_data.unlocked_frames);
        Assert.Equal(1, Prefs.GetInt(FinalFrameDisplay.FrameAvailableKey));
        Assert.Contains(new AnalyticsEvent("Frame_At_Level_Unlocked", "Event Value", LevelFrame), game.AnalyticsEvents);
        var profile = game.ProfileManager.ProfileScreen;
        Assert.True(profile.Dots[ProfileTab.Frames].Active && profile.BadgeNotification.Active);

        // The visit to the Frames tab is what clears both the stored flag and the dot.
        game.PassArrival().ShowProfile("Frames");
        Assert.Equal(0, Prefs.GetInt(FinalFrameDisplay.FrameAvailableKey));
        Assert.False(profile.Dots[ProfileTab.Frames].Active);
        // The second load finds the frame already in unlocked_frames, so it must not report it
        // again and the count stays at one.
        game.Restart();
        game.EnterMainScreen();
        Assert.Equal(1, game.EventCount("Frame_At_Level_Unlocked"));
    }

    [Fact]
    public void An_advert_frame_needs_three_adverts_and_its_count_survives_a_restart()
    {
        using var game = TestGame.AtLevel(12).OpenProfile("Frames").TapFrame(AdvertFrame);
        game.Click("Watch for frame");
        game.WatchAdvert();
        game.Click("Watch for frame");
        game.WatchAdvert();
        Assert.True(game.IsShowing("2 / 3"));

        game.Restart();
        game.OpenProfile("Frames").TapFrame(AdvertFrame);
        Assert.True(game.IsShowing("2 / 3"));
        game.Click("Watch for frame");
        // An advert closed early earns nothing, so the score stays at 2 of 3 and one more full
        // advert is still needed.
        game.CloseAdvert();
        Assert.Equal(2, game.Frame(AdvertFrame).Score);

        game.Click("Watch for frame");
        game.WatchAdvert();
        Assert.False(game.Frame(AdvertFrame).isLock);
        Assert.True(game.CanClick("Use"));
    }

    [Fact]
    public void A_coin_frame_bought_with_just_enough_leaves_nothing_and_too_few_coins_open_the_shop()
    {
        // One coin short of the price of 500: the shop opens, nothing is taken and the frame stays
        // locked.
        using (var poor = TestGame.AtLevel(12, coins: 499).OpenProfile("Frames").TapFrame(CoinFrame))
        {
            poor.Click("Buy frame");
            poor.WaitForShop();
            Assert.Equal(499, poor.Coins);
            Assert.True(poor.Frame(CoinFrame).isLock);
        }

        // The price itself is enough, so the comparison includes equality: 500 - 500 leaves 0.
        using var game = TestGame.AtLevel(12, coins: 500).OpenProfile("Frames").TapFrame(CoinFrame);
        game.Click("Buy frame");
        Assert.Equal(0, game.Coins);
        Assert.Contains(CoinFrame, game.Record.frames_data.unlocked_frames);
        Assert.False(game.CanClick("Buy frame"));
        Assert.True(game.CanClick("Use"));
    }

    [Fact]
    public void Use_shows_the_frame_everywhere_and_keeps_it_even_when_no_frame_was_chosen_before()
    {
        using var game = TestGame.AtLevel(12).WithSave(save => save.frames_data.selected_frame = "");
        // With no choice stored, the first frame must read as the one in use.
        game.OpenProfile("Frames").TapFrame(Frames_Data.FirstFrame);
        Assert.True(game.IsShowing("In use"));

        game.TapFrame(LevelFrame).Click("Use");
        Assert.True(game.IsShowing("In use"));
        Assert.Equal(LevelFrame, game.Record.frames_data.selected_frame);
        Assert.Equal(game.Frame(LevelFrame).frameSprite, game.Home.Top.Profile.Frame.Picture);

        // The free frame is nobody's to unlock, and is there to go back to.
        game.TapFrame(Frames_Data.FirstFrame).Click("Use");
        Assert.Equal(Frames_Data.FirstFrame, game.Record.frames_data.selected_frame);
        // Ends on a frame other than the first, so that the picture seen after the restart can
        // come from the saved choice and not from the fallback.
        game.TapFrame(LevelFrame).Click("Use");

        game.Click("Close");
        game.Run(1);
        game.Restart();
        game.EnterMainScreen();
        Assert.Equal(game.Frame(LevelFrame).frameSprite, game.Home.Top.Profile.Frame.Picture);
    }

    [Fact]
    public void The_file_is_matched_by_id_gains_missing_frames_and_is_rebuilt_when_lost_or_damaged()
    {
        // The coin frame is unlocked in the record alone, without a purchase. Its entry must still
        // show the full 500, so the score is filled in from the unlocked list.
        using var game = TestGame.AtLevel(12).WithSave(save => save.frames_data.unlocked_frames = [CoinFrame]);
        game.EnterMainScreen();
        var entries = game.Frames.Frame_Details.framesdata;
        Assert.Equal(500, entries.Find(entry => entry.frameID == CoinFrame)!.score);

        // An older file in another order, with a frame that is gone and without two that came later.
        var older = new FrameDetails
        {
            framesdata =
            [
                new() { frameID = AdvertFrame, frameTypes = (int)FrameTypes.AdsLocked, score = 2, targeScore = 3 },
                new() { frameID = "retired", frameTypes = (int)FrameTypes.Free },
                new() { frameID = Frames_Data.FirstFrame },
            ],
        };
        game.Restart();
        // Written between the restart and the main screen, because the frames are loaded on the
        // way in. The advert frame stands first here, so finding its score of 2 shows a match by
        // id and not by position.
        FileHandler.SaveToJSON(older, FramesManager.FileName, FramesManager.Folder);
        game.EnterMainScreen();
        Assert.Equal(2, game.Frame(AdvertFrame).Score);
        Assert.Equal(
            GameConfig.Instance.default_data.frames.frame.Count + 1,
            game.Frames.Frame_Details.framesdata.Count);

        foreach (var loss in (Action<string>[])[File.Delete, path => File.WriteAllText(path, "not a frames file")])
        {
            game.Restart();
            // Both copies must go, or the score of 2 could be restored from the one that is left.
            foreach (var copy in (string[])[FramePath(game), FramePath(game) + ".previous"]) loss(copy);
            game.EnterMainScreen();
            // Advert progress lives in the file alone and falls back to 0, whereas the coin frame
            // regains its 500 and its unlocked state from the record.
            Assert.Equal(0, game.Frame(AdvertFrame).Score);
            Assert.Equal(500, game.Frame(CoinFrame).Score);
            Assert.False(game.Frame(CoinFrame).isLock);
        }
    }
}
