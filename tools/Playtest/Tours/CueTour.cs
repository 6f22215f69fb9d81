namespace Vexmoor.Playtest;

internal sealed class CueTour : Tour
{
    public override void Take(Album album)
    {
        var (cueBall, target) = (new Vector2(-1.45f, -1), new Vector2(3, 0.5f));
        var layout = TestGame.Layout(cueBall, new(0.45f, 1), new(-1.7f, 0.75f), target, new(4.3f, -0.95f), new(-1, -2.65f));
        using var game = TestGame.AtTable(layout, seed: album.Seed).WaitForCue();

        game.ClickAt(game.OnCanvas(target));
        game.Run(0.2);
        album.Save(game, "cue-tap");

        game.WaitForCue().TurnWheel(-1.1f).Press(game.OnCanvas(cueBall + new Vector2(3, -1)));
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
        game.MoveTo(new Vector2(0, Canvas.Height));
        game.Release();

        game.Cue.ActiveBallInHand();
        game.Run(0.4);
        album.Save(game, "cue-ball-in-hand");

        game.Press(game.OnCanvas(cueBall));
        game.Run(0.2);
        game.MoveTo(game.OnCanvas(target - new Vector2(0.3f)), frames: 30);
        album.Save(game, "cue-ball-in-hand-blocked");
    }
}
