/*
 * Builds the tooltip's plate, coach and shade, and gives out the Brelko_ToolTips that drives them,
 * whose MaskArea the coach reads when it needs its subject.
 */
namespace Vexmoor.Game;

internal static class ToolTipView
{
    private const float PocketLight = 84;

    /// <summary>Between the eye and the table, clear of everything that rolls.</summary>
    private const float ShadeDepth = -10;

    /// <summary>For the centre of a canvas.</summary>
    public static Node Build(out Brelko_ToolTips tooltip)
    {
        var plate = new SpeechPlate("", heading: "", Icons.Info) { IntroductionCard.Prompt("Click to go on") };
        var coach = new Coach("ToolTip", plate) { HasHand = false };
        // The local copy is needed because a lambda cannot capture an out parameter.
        var tips = tooltip = new Brelko_ToolTips { View = coach, Shade = coach.Shade };
        coach.Subjects = () => [Coach.Around(tips.MaskArea, PocketLight)];
        // The collider spans the whole canvas, so a click anywhere on it can be caught.
        coach.Shade.Holding(
            new Node(Brelko_CueController.TooltipShadeName) { Depth = ShadeDepth, Layer = TableLayers.Probe }
                .With(new BoxCollider(Canvas.Width, Canvas.Height)));
        return new Node("ToolTips") { coach, tooltip };
    }
}
