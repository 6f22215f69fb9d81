/*
 * Turns motion names from a package into animation. Appear writes an arrival into a clip shared by
 * the whole prop, moving the piece's node, while Idle makes a separate endless clip for the
 * picture inside it, so the two never fight over one transform.
 */
namespace Vexmoor.Game;

/// <summary>The motions that a package can name. A name from a newer game arrives by growing, or keeps still.</summary>
internal static class PieceMotions
{
    /// <summary>
    /// Also the duration of the sparks in AreaEffects.Over, so both change together.
    /// </summary>
    public const float AppearSeconds = 0.8f;

    private const float FadeSeconds = 0.2f;
    private const float DropHeight = 200;
    private const float GlideDistance = 300;

    /// <summary>Adds a piece's arrival to its prop's clip.</summary>
    public static void Appear(Clip clip, string motion, Node piece, float start)
    {
        // The resting place is read now, so the piece must be positioned before its clip is built.
        var (end, place, whole) = (start + AppearSeconds, piece.Position, Vector2.One);
        // From a start of 0, a spring peaks at 0.36 seconds, dips at 0.576 and settles at 0.8.
        var (overshoot, rebound) = (start + AppearSeconds * 0.45f, start + AppearSeconds * 0.72f);

        clip.Fade(piece, (start, 0), (start + FadeSeconds, 1));
        // The result is discarded because each arm has already added its keys to the clip.
        _ = motion switch
        {
            "rise" or "unfurl" => Spring(from: Vector2.UnitX, past: new Vector2(1, 1.1f), back: new Vector2(1, 0.96f)),
            "sweep" => clip.Stretch(piece, (start, Vector2.UnitY), (end, whole, Ease.OutCubic)),
            "drop" => clip.MoveY(piece, (start, place.Y + DropHeight), (end, place.Y, Ease.OutBounce)),
            "glide" => clip.MoveX(piece, (start, place.X - GlideDistance), (end, place.X, Ease.OutCubic)),
            _ => Spring(from: Vector2.Zero, past: new Vector2(1.04f, 1.16f), back: new Vector2(1.03f, 0.94f)),
        };

        Clip Spring(Vector2 from, Vector2 past, Vector2 back) =>
            clip.Stretch(piece, (start, from), (overshoot, past, Ease.OutQuad), (rebound, back), (end, whole));
    }

    /// <param name="phase">How far into its round it starts, in rounds.</param>
    public static Clip? Idle(string motion, Node picture, float phase)
    {
        // An unknown name gives null, and the piece then gets no idle animator.
        return motion switch
        {
            "sway" => Loop(4, round => picture.Angle = 2 * Wave(round)),
            "bob" => Loop(3, round => picture.Position = new Vector2(0, 4 * Wave(round))),
            "glow" => Loop(2, round => picture.Alpha = float.Lerp(0.55f, 1, (1 + Wave(round)) / 2)),
            "drift" => Loop(16, round => picture.Position = new Vector2(24 * Wave(round), 0)),
            "flutter" => Loop(5, round => picture.Position = new Vector2(18 * Wave(round), 8 * Wave(2 * round))),
            _ => null,
        };

        // Runs exactly one round from the phase, so the end pose equals the first and the loop has
        // no jump.
        Clip Loop(float seconds, Action<float> pose) =>
            new Clip(motion, seconds).Drive(pose, (0, phase), (seconds, phase + 1, Ease.Linear)).Looped();
    }

    /// <summary>
    /// One full swing per round: 0 at 0, 1 at 0.25, and -1 at 0.75.
    /// </summary>
    private static float Wave(float round) => float.SinPi(2 * round);
}
