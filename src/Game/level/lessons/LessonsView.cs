/*
 * Assembles the canvas that holds the lesson hints. Build makes the tool tips, then a tutorial
 * handle that keeps references to the masks, panels and clips, and finally places those same
 * objects on the canvas, so the handle opens and closes what is laid out here.
 */
namespace Vexmoor.Game;

/// <summary>All that teaches at the table. It lies over the HUD and under the popups.</summary>
internal static class LessonsView
{
    public const int Order = SortOrders.Popups - 2;

    /// <summary>
    /// Looked up on each use, so a target panel finds its counter when shown, not while the layer
    /// is being built.
    /// </summary>
    private static HudBar Bar => Brelko_UIHandler.Instance._MainPanel;

    private static Node Combo => Brelko_StrikeHandler.Instance.combo_strike_counts;

    public static Node Build()
    {
        var toolTips = ToolTipView.Build(out var pocketToolTips);
        // Initialisers run in the written order, so BuildBallMask and BuildStickMask must precede
        // the members that take their out values.
        var tutorial = new Brelko_TutorialHandle
        {
            BallMasks = FirstLessonView.BuildBallMask(out var closeButton),
            CloseBtn = closeButton,
            controls = FirstLessonView.BuildControlClips(),
            StickMask = FirstLessonView.BuildStickMask(out var knobDemo),
            StickAnimator = knobDemo,
            RotationMask = FirstLessonView.BuildRotationMask(),
            PocketGuide = FirstLessonView.BuildPocketGuide(),
            SwipeClose = SwipeHintView.BuildClose(),
            SwipeFar = SwipeHintView.BuildFar(),
            TargetBalls = new(() => Bar.Balls, Icons.EightBall, "Target Balls", "Pot 2 striped balls to win!"),
            TargetMoves = new(() => Bar.Shots, Icons.Cues, "Shots", "You have 8 shots!"),
            TargetCombo = new(() => Combo, Icons.Flame, "Combo", "Create more combos to get extra coins!"),
            PocketToolTips = pocketToolTips,
        };

        // The close button and the knob demo are not listed because they already belong to their
        // masks.
        return new Canvas("Lessons", Order)
        {
            tutorial.PocketGuide,
            tutorial.BallMasks,
            tutorial.RotationMask,
            tutorial.StickMask,
            tutorial.SwipeClose,
            tutorial.SwipeFar,
            tutorial.TargetBalls,
            tutorial.TargetMoves,
            tutorial.TargetCombo,
            toolTips,
            IntroductionsView.Build(),
            tutorial.controls,
            tutorial,
        };
    }
}
