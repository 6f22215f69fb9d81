/*
 * Builds the two hints for swinging the cue, both through the private Build, which lights the cue
 * ball and moves a hand along an arc. The close hint carries a 6.3-second clip whose end calls the
 * tutorial handle to go on to the far one; the far hint has no such clip.
 */
namespace Vexmoor.Game;

/// <summary>A hand that drags along an arc about the cue ball.</summary>
internal static class SwipeHintView
{
    private const float NearSeconds = 6.3f;
    private const int ArcPoints = 24;

    private static Vector2 CueBall => Brelko_CueController.Instance.Node.WorldPosition;

    public static Coach BuildClose()
    {
        // Midway across the rotator's ring, divided by TableLayout.Pixel to match the scale of the
        // far hint's 420.
        var radius = (Brelko_Rotator.InnerRadius + Brelko_Rotator.OuterRadius) / 2 / TableLayout.Pixel;
        var moveOn = new Clip("Near", NearSeconds).RaiseAtEnd(() => Brelko_TutorialHandle.Instance.OnSwipeFarTutorial());
        return Build("SwipeClose", "Drag around the cue ball\nto swing the stick", radius, sweep: 130)
            .With(new Animator(moveOn) { InRealTime = true });
    }

    public static Coach BuildFar() => Build("SwipeFar", "Drag slowly, further out,\nfor a finer aim", radius: 420, sweep: 36);

    private static Coach Build(string name, string text, float radius, float sweep)
    {
        var hint = new Coach(name, new SpeechPlate(text)) { Subjects = () => [Coach.Around(CueBall, radius: 190)] };
        var arc = new Line(9, Color.White) { Dashes = (0, 24) };
        hint.Shade.Alpha = 0.6f;
        hint.Hand.Drags(OnArc).Add(arc);
        arc.SiblingIndex = 0;
        // Redrawn each frame because the arc changes sides with the cue ball. A sweep of 130 runs
        // from -65 to 65 degrees, or from 115 to 245 when the cue ball's X is above zero.
        return hint.With(new EachFrame(() =>
        {
            arc.Points.Clear();
            for (var i = 0; i <= ArcPoints; i++) arc.Points.Add(OnArc((float)i / ArcPoints));
        }));

        // On the side where there is more cloth.
        Vector2 OnArc(float progress) =>
            Geometry.Direction((CueBall.X > 0 ? 180 : 0) + sweep * (progress - 0.5f)) * radius;
    }
}
