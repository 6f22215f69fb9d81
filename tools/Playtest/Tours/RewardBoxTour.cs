/*
 * Follows the reward box of a super-hard level from closed to open to its flying coins.
 */
namespace Vexmoor.Playtest;

internal sealed class RewardBoxTour : Tour
{
    public override void Take(Album album)
    {
        var layout = TestGame.Layout(Vector2.Zero, new Vector2(2, 0));
        layout.LevelEaseMode = LevelEaseMode.SuperHard;
        using var game = TestGame.AtTable(layout, seed: album.Seed);

        // Shows the box directly, so no level has to be won, and the empty callback means nothing
        // follows it.
        LevelCompleteRewards.Instance.ShowThen(() => { });
        game.Run(1.5);
        album.Save(game, "reward-box");

        game.Click(ChestReveal.TapToOpen);
        game.Run(0.55);
        album.Save(game, "reward-box-opening");
        game.Run(1.2);
        album.Save(game, "reward-box-open");

        game.Click(ChestReveal.TapToContinue);
        game.Run(1);
        album.Save(game, "reward-box-coins");
    }
}
