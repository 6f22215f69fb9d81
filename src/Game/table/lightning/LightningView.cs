/*
 * Builds the node tree of the lightning power and hands its storm, hint and lesson to the
 * Brelko_LightingManager added beside them. The lesson picks its subject only when it is shown,
 * because the balls move after Build has run. BusiestSpot finds that subject among the balls still
 * active.
 */
namespace Vexmoor.Game;

internal static class LightningView
{
    public static Node Build()
    {
        var hint = new Tray(PanelStyle.Plate) { Name = "Lightning hint", Padding = new Vector2(Space.Huge, Space.Medium) };
        hint.Add(new Row(Space.Medium)
        {
            new Sprite(Icons.Lightning, 72),
            new Column(Space.Tiny)
            {
                new Label("Click the table to strike!", TextStyle.Number),
                new Label("Click beside it to keep your lightning", TextStyle.LightNote).As(out var wayOut),
            },
        });
        var lesson = BuildLesson();
        var storm = new Storm();

        // The note on keeping the lightning gives way while the lesson is open, checked every
        // frame.
        return new Node("Lightning")
        {
            storm,
            new Canvas("LightningHints", LessonsView.Order) { lesson, hint.At(0, HudBar.Line - 4).Hidden() },
            new EachFrame(() => wayOut.Active = !lesson.Active),
            new Brelko_LightingManager { LightningStrikes = storm, TextToTap = hint, lightning_strike_tutorial = lesson },
        };
    }

    private static Coach BuildLesson()
    {
        var lesson = new Coach("Lightning aim lesson", new SpeechPlate("Every ball in the ring will be struck!"));
        return lesson.With(new WhenShown(() =>
        {
            var spot = BusiestSpot();
            lesson.Subjects = () => [Coach.Around(spot, Storm.Reach)];
            lesson.PlateSide = spot.X > 0 ? -Vector2.UnitX : Vector2.UnitX;
        }));
    }

    /// <summary>The place of the ball that has the most others within the lightning's reach.</summary>
    private static Vector2 BusiestSpot()
    {
        // With no active ball the table's centre stands in, since MaxBy throws on an empty
        // sequence of vectors.
        var places = Brelko_PlayingHandler.Instance._RemainingBalls
            .Where(ball => ball.Node.Active).Select(ball => ball.Node.WorldPosition).DefaultIfEmpty(TableLayout.Centre).ToList();
        // Each place counts itself too, at distance 0, which adds one to every count and leaves
        // the ranking alone.
        return places.MaxBy(place => places.Count(other => Vector2.Distance(place, other) < Brelko_LightingManager.Radius));
    }
}
