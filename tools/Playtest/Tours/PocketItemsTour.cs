/*
 * Photographs the items that lie in pockets, first with the tip that explains them and then in
 * play. Each of the three parts gets its game from Meeting, which makes the tip count as unseen.
 */
namespace Vexmoor.Playtest;

internal sealed class PocketItemsTour : Tour
{
    public override void Take(Album album)
    {
        using (var game = Meeting(TestGame.ShotItemsLevel, Brelko_StaticData.StickPlus))
        {
            game.PlaceItem(game.Pockets[1], MoveState.Negative);
            album.Save(game.PlaceItem(game.Pockets[2], MoveState.Positive), "items-tip");
            album.Save(game.PassLessons().WaitForCue(), "items-shots");
            // The pocket's handle turns null once its item is gone, so the picture is timed from
            // that moment and not from the shot.
            game.ShootInto(game.Pockets[2], game.Balls[0]).RunUntil(() => game.Pockets[2].SpawnPowerHandle is null);
            game.Run(0.5);
            album.Save(game, "items-flight");
        }

        using (var game = Meeting(TestGame.BlockerLevel, Brelko_StaticData.PocketBlocker))
        {
            album.Save(game.PlaceItem(game.Pockets[3], MoveState.Negative), "items-blocker-tip");
            album.Save(game.PassLessons().PlaceItem(game.Pockets[1], MoveState.Negative), "items-blocker");
        }

        using (var game = Meeting(TestGame.HandLevel, Brelko_StaticData.BallRemover))
        {
            album.Save(game.PlaceItem(game.Pockets[2], MoveState.Positive), "items-hand-tip");
            game.PassLessons().ShootInto(game.Pockets[2], game.Balls[0]);
            game.RunUntil(() => Brelko_GameHandler.Instance.MoveHandles is { IsMoving: true });
            game.Run(0.4);
            album.Save(game, "items-hand-reaching");
            // A collider that is switched off marks the ball the hand has taken.
            game.RunUntil(() => game.Balls.Any(ball => !ball.m_collider.Enabled));
            game.Run(0.2);
            album.Save(game, "items-hand-carrying");
        }

        TestGame Meeting(int level, string tip)
        {
            var game = TestGame.AtTable(TestGame.EasyCornerPot(), level, album.Seed);
            // Must come before an item is placed, or a tip already recorded as seen would not be
            // shown.
            Prefs.Delete(tip);
            return game;
        }
    }
}
