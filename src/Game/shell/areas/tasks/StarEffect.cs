/*
 * Runs the payment animation from one clip on a node that is hidden between uses. Play stores the
 * end points and the price, then shows the node, which sets the clip going. On landing the clip
 * has TaskWindow unlock the props, and at its end it tells TaskWindow to put the star away.
 */
namespace Vexmoor.Game;

/// <summary>The great star that shows what was paid, and then dives into the area where the new prop is to stand.</summary>
public sealed class StarEffect : Node
{
    /// <summary>
    /// These three are seconds on the clip: the star holds until 0.5, flies until 1.1, and the ring
    /// and sparks have until 1.8.
    /// </summary>
    private const float SetsOff = 0.5f;
    private const float Lands = 1.1f;
    private const float Ends = 1.8f;
    private const float ArcHeight = 300;

    private readonly Label _cost = new("", TextStyle.Outlined(72, Palette.Brass));
    /// <summary>
    /// Both ends are in canvas pixels and are read throughout the flight.
    /// </summary>
    private Vector2 _from;
    private Vector2 _to;

    public StarEffect() : base("StarEffect")
    {
        // The icon is a sprite of its own so that it can spin while the cost stays upright.
        var icon = new Sprite(Icons.Star, 190);
        var star = new Node { new Sprite(Effects.Glow, 380) { Tint = Palette.Gold }, icon };
        var trail = new Particles(RewardEffects.Trail with { Rate = 90, Size = (30, 66), Life = (0.3f, 0.6f), Duration = Lands });
        var ring = new Sprite(Effects.Ring, 560) { Tint = Palette.Brass.Light };
        var burst = new Particles(RewardEffects.Explosion);
        var flight = new Node { trail, ring, star.Holding(_cost.At(0, -8)), burst };
        Add(flight);
        Active = false;

        Attach(new Animator(new Clip("Deduct", Ends)
            .Drive(share => flight.Position = OnTheWay(share), (SetsOff, 0), (Lands, 1, Ease.InQuad))
            .Scale(star, (0, 0.3f), (0.3f, 1.1f, Ease.OutBack), (SetsOff, 1), (Lands, 0.5f), (Lands + 0.08f, 0))
            .Turn(icon, (SetsOff, 0), (Lands, -360, Ease.InQuad))
            .Fade(_cost, (SetsOff + 0.2f, 1), (Lands - 0.1f, 0))
            .Scale(ring, (Lands, 0), (Lands + 0.5f, 1, Ease.OutCubic))
            .Fade(ring, (Lands + 0.1f, 1), (Lands + 0.5f, 0))
            .Raise(0, trail.Play)
            .Raise(Lands, burst.Play)
            .Raise(Lands, AnimatorEvents.OnDeductCoinComplete)
            .RaiseAtEnd(() => TaskWindow.Instance.DisableDeductStar())));
    }

    /// <param name="from">A world position.</param>
    /// <param name="to">In canvas pixels.</param>
    public void Play(Vector2 from, Vector2 to, int cost)
    {
        (_from, _to, _cost.Text) = (Camera.Main.WorldToCanvas(from), to, $"-{cost}");
        // Comes last, so that the clip never runs with the previous flight's ends or price.
        Active = true;
    }

    /// <summary>
    /// A straight line with a sine arch on top: nothing is added at either end, and 300 pixels at
    /// the halfway share.
    /// </summary>
    private Vector2 OnTheWay(float share) => Vector2.Lerp(_from, _to, share) + Vector2.UnitY * (ArcHeight * float.SinPi(share));
}
