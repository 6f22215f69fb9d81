/*
 * Photographs the cue's controls in use: aiming, spin, power and ball in hand. Most pictures are
 * taken with the pointer still down, since a control shows its active look only while held, so
 * save before releasing.
 */
namespace Vexmoor.Playtest;

internal sealed class CueTour : Tour
{
    public override void Take(Album album)
    {
        // These are table positions. OnCanvas turns them into pointer positions.
        var (cueBall, target) = (new Vector2(-1.45f, -1), new Vector2(3, 0.5f));
        var layout = TestGame.Layout(cueBall, new(0.45f, 1), new(-1.7f, 0.75f), target, new(4.3f, -0.95f), new(-1, -2.65f));
        using var game = TestGame.AtTable(layout, seed: album.Seed).WaitForCue();

        game.ClickAt(game.OnCanvas(target));
        game.Run(0.2);
        album.Save(game, "cue-tap");

        game.WaitForCue().TurnWheel(-1.1f).Press(game.OnCanvas(cueBall + new Vector2(3, -1)));
        // A move of only 0.01 starts a drag while hardly changing the aim.
        game.MoveTo(game.OnCanvas(cueBall + new Vector2(3, -1.01f)));
        game.Run(0.3);
        album.Save(game, "cue-ring");
        game.Release();

        game.Click(SpinView.ButtonName);
        game.Run(0.4);
        game.Press(Vector2.Zero);
        game.MoveTo(new Vector2(110, 140));
        album.Save(game, "cue-spin");
        game.Release();

        game.PullStick(0.45f).Run(0.4);
        album.Save(game, "cue-power");
        // Moving far up before the release takes back the pull, so no shot is played. The steps
        // below still expect the cue ball in its first place.
        game.MoveTo(new Vector2(0, Canvas.Height));
        game.Release();

        game.Cue.ActiveBallInHand();
        game.Run(0.4);
        album.Save(game, "cue-ball-in-hand");

        game.Press(game.OnCanvas(cueBall));
        game.Run(0.2);
        // The point is 0.3 off on both axes, about 0.42 from the target's centre, too near for the
        // cue ball to be placed.
        game.MoveTo(game.OnCanvas(target - new Vector2(0.3f)), frames: 30);
        album.Save(game, "cue-ball-in-hand-blocked");
        ShowUnderControls(album);
    }

    /// <summary>Near a rail and aimed away from it, the cue runs off the table and under the controls beside it.</summary>
    private static void ShowUnderControls(Album album)
    {
        var layout = TestGame.Layout(new(-4.4f, 1.4f), new(3, -1.2f), new(1.5f, 2), new(-2, -2.2f));
        using var game = TestGame.AtTable(layout, seed: album.Seed).WaitForCue();
        game.AimAlong(15).Run(0.2);
        album.Save(game, "cue-under-controls");
    }
}
