/*
 * Photographs the two pages of the profile in separate games. Badges needs one game with an empty
 * record and one with badges ready to collect, while Frames goes through its pictures in a single
 * game, each tap replacing the frame shown before.
 */
namespace Vexmoor.Playtest;

/// <summary>The profile's badges and frames: badges waiting, one flying in, the collected row, and the frames' ways to unlock.</summary>
internal sealed class BadgesTour : Tour
{
    public override void Take(Album album)
    {
        Badges(album);
        Frames(album);
    }

    private static void Badges(Album album)
    {
        using var game = TestGame.AtLevel(12, coins: 2450, seed: album.Seed)
            .WithSave(save => save.user_achievements = new UserAchievements());
        game.WaitForRecord();
        game.OpenProfile("Badges");
        album.Save(game, "badges");

        // A count of 35 is past the steps at 10, 20 and 30, so the ladder has badges waiting.
        using var played = TestGame.AtLevel(31, coins: 2450, seed: album.Seed).WithLadder(AchievementType.BallPot, 35, 10, 20, 30);
        played.OpenProfile("Badges");
        album.Save(played, "badges-ready");
        played.Click("Ladder badge");
        played.Run(1.2);
        album.Save(played, "badges-fly-in");
        // The collected row is only at rest once this flag drops.
        played.RunUntil(() => !played.Achievements.isAnimationRunning);
        album.Save(played, "badges-collected");

        played.CollectBadge("Ladder").Click("Info");
        played.Click("Collected badge 2");
        played.Run(0.5);
        album.Save(played, "badges-info");
    }

    private static void Frames(Album album)
    {
        using var game = TestGame.AtLevel(12, coins: 2450, seed: album.Seed).OpenProfile("Frames").TapFrame("frame3");
        game.Run(0.5);
        album.Save(game, "frames-adverts");
        game.TapFrame("frame4");
        game.Run(0.3);
        album.Save(game, "frames-coins");
        game.TapFrame("frame8");
        game.Run(0.3);
        album.Save(game, "frames-level");
        // Only this frame is put to use. Closing the profile then shows it on the main screen.
        game.TapFrame("frame2").Click("Use");
        game.Run(0.5);
        album.Save(game, "frames-in-use");
        game.Click("Close");
        game.Run(1);
        album.Save(game, "frames-main-screen");
    }
}
