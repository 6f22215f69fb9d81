/*
 * Assembles the figure from sprites and plays one looping clip on it, all from the constructor.
 * The body parts share a node, which the clip lifts and squashes as a whole while arms, head and
 * tail turn on their own. The shadow is outside that node, so it stays on the ground and only
 * changes size.
 */
namespace Vexmoor.Game;

/// <summary>The fox at full height, jumping for joy with his cue in the air. His origin is his waist.</summary>
public sealed class CheeringFox : Node
{
    /// <summary>
    /// Length of the loop. Tracks that run to it end on the value they began with, so the repeat
    /// shows no jump.
    /// </summary>
    private const float Beat = 1.1f;
    private const float Ground = -238;

    // Each picture is centred on the joint that it turns about.
    private static readonly Picture Arm = Picture.Load("fox/arm");
    private static readonly Picture ArmWithCue = Picture.Load("fox/arm-with-cue");
    private static readonly Picture Body = Picture.Load("fox/body");
    private static readonly Picture Head = Picture.Load("fox/head");
    private static readonly Picture Tail = Picture.Load("fox/tail");

    public CheeringFox() : base("Fox")
    {
        var shadow = new Sprite(Effects.Glow, new Vector2(480, 90)) { Tint = Palette.Night }.At(0, Ground);
        var tail = new Sprite(Tail).At(46, -76);
        var fist = new Sprite(Arm).At(74, 104);
        var cue = new Sprite(ArmWithCue);
        var head = new Sprite(Head).At(0, 146);
        // The outer node holds the place and the flip, and the clip turns only the arm inside it.
        // The flip reverses that turn on screen, so negative angles swing the two arms opposite
        // ways.
        var mirrored = new Node { cue }.At(-74, 104).Set(arm => arm.Scale = new Vector2(-1, 1));
        var figure = new Node { tail, fist, mirrored, new Sprite(Body), head };
        AddRange([shadow, figure]);

        var cheer = new Clip("Cheer", Beat)
            .MoveY(figure, (0, 0), (0.15f, -12), (0.45f, 56, Ease.OutQuad), (0.75f, 0, Ease.InQuad), (0.85f, -10), (Beat, 0))
            .Stretch(figure, (0, Vector2.One), (0.15f, new(1.04f, 0.95f)), (0.35f, new(0.98f, 1.03f)), (0.75f, Vector2.One),
                (0.85f, new(1.03f, 0.96f)), (Beat, Vector2.One))
            .Scale(shadow, (0.15f, 1), (0.45f, 0.75f), (0.75f, 1))
            .Turn(fist, (0, -16), (0.15f, -26), (0.45f, 0), (Beat, -16))
            .Turn(cue, (0, -14), (0.15f, -18), (0.45f, -4), (Beat, -14))
            .Turn(head, (0, -3), (0.55f, 4), (Beat, -3))
            .Turn(tail, (0, -6), (0.5f, -22), (0.85f, -2), (Beat, -6))
            .Looped();
        // Play runs at a time scale of 2, at which the 1.1-second loop would take 0.55 seconds.
        Add(new Animator(cheer) { InRealTime = true });
    }
}
