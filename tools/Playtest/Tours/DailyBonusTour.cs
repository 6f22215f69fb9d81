namespace Vexmoor.Playtest;

/// <summary>The seven days on a new day and on day 7, a gift box's tip, a collect, and the revive of a broken streak.</summary>
internal sealed class DailyBonusTour : Tour
{
    public override void Take(Album album)
    {
        using (var game = TestGame.AtLevel(8, seed: album.Seed).WithBonusStreak(2, daysAgo: 1).WaitForBonus())
        {
            album.Save(game, "daily-bonus");
            game.Click("Day 5 gift");
            album.Save(game, "daily-bonus-gift");
            game.Click("Close tip");
            game.Click(DailyBonusPopup.CollectName);
            game.Run(1.4);
            album.Save(game, "daily-bonus-collect");
        }

        using (var game = TestGame.AtLevel(8, seed: album.Seed).WithBonusStreak(6, daysAgo: 1).WaitForBonus())
        {
            album.Save(game, "daily-bonus-day-7");
        }

        using (var game = TestGame.AtLevel(8, seed: album.Seed).WithBonusStreak(4, daysAgo: 3).WaitForBonus())
        {
            album.Save(game, "daily-bonus-revive");
        }
    }
}
