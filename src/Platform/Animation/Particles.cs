/*
 * Emits short-lived pictures and draws them in batches. An Emitter component drives it: each
 * update calls Advance, which drops expired particles and emits those due, and disabling the node
 * clears everything. A particle stores only its state at birth; Draw derives place, size, angle
 * and opacity from its age, so nothing is integrated per frame. The list of living particles stays
 * in order of birth, and Draw relies on that to group neighbours with the same picture.
 */
namespace Vexmoor.Platform.Animation;

/// <summary>Sparks, confetti and trails. They run on real time, and hiding the node clears them.</summary>
public sealed class Particles : Visual
{
    private const float FadeInShare = 0.08f;
    private const float FadeOutShare = 0.4f;

    private static readonly PerRuntime<uint> Noise = new(() => 0x9E3779B9);

    private readonly List<Particle> _alive = [];
    private Scattered[] _copies = [];
    private double _emitsUntil;
    /// <summary>
    /// The part of a particle carried over between updates: at a rate of 30 and 0.016 s a frame,
    /// 0.48 is added each time, so the first appears on the third update.
    /// </summary>
    private float _owed;

    /// <param name="playsWhenShown">Plays each time the node is activated, without waiting for <see cref="Play"/>.</param>
    public Particles(ParticleStyle style, bool playsWhenShown = false)
    {
        Style = style;
        Attach(new Emitter(this, playsWhenShown));
    }

    public ParticleStyle Style { get; }

    public bool IsPlaying => _alive.Count > 0 || IsEmitting;

    private bool IsEmitting => Time.RealNow < _emitsUntil;

    /// <summary>Particles at play are never still.</summary>
    protected internal override int LookCode => IsPlaying ? HashCode.Combine(base.LookCode, Time.RealNow) : base.LookCode;

    protected internal override bool DrawsItself => IsPlaying;

    public void Play()
    {
        // Hiding the node clears the particles, so none may be added while it is hidden.
        if (!ActiveInTree) return;

        // Playing again restarts the duration rather than adding to it, while each burst joins the
        // particles already alive.
        if (Style.Rate > 0) _emitsUntil = Time.RealNow + Style.Duration;
        for (var i = 0; i < Style.Burst; i++) Emit();
    }

    /// <summary>No more appear; those alive play out.</summary>
    public void Stop() => _emitsUntil = 0;

    public void Clear()
    {
        Stop();
        _alive.Clear();
    }

    protected internal override void Draw(Painter painter)
    {
        // Growing to twice the need avoids an allocation at each new particle; old contents can be
        // dropped because every draw refills the array.
        var copies = _copies.Length < _alive.Count ? _copies = new Scattered[_alive.Count * 2] : _copies;
        var (run, picture) = (0, _alive.Count > 0 ? _alive[0].Picture : null);
        foreach (var particle in _alive)
        {
            // Copies of one picture go to the device together, in the order in which they were born.
            if (particle.Picture != picture)
            {
                // The next run overwrites the array from 0, so the painter must have finished with
                // the span when this returns.
                painter.DrawScattered(picture!, copies.AsSpan(0, run));
                (run, picture) = (0, particle.Picture);
            }

            var age = (float)(Time.RealNow - particle.Birth);
            var share = Math.Min(1, age / particle.Life);
            // Full between shares 0.08 and 0.6; at 0.04 and at 0.8 it is half.
            var opacity = Math.Min(1, Math.Min(share / FadeInShare, (1 - share) / FadeOutShare));
            var tint = (particle.Color * Tint).WithAlpha(particle.Color.A * Tint.A * opacity);
            var size = particle.Size * float.Lerp(1, Style.EndScale, share);
            copies[run++] = new Scattered(PlaceOf(particle, age), particle.Angle + particle.Spin * age, size, tint);
        }

        if (picture is not null) painter.DrawScattered(picture, copies.AsSpan(0, run));
    }

    // Not from Dice: a change to an effect must not change how a seeded game plays.
    private static float Pick(Spread spread)
    {
        ref var bits = ref Noise.Value;
        bits ^= bits << 13;
        bits ^= bits >> 17;
        bits ^= bits << 5;
        // The top 24 bits fit a float exactly, giving a share from 0 to just under 1.
        return float.Lerp(spread.Min, spread.Max, (bits >> 8) / (float)(1 << 24));
    }

    /// <summary>
    /// With three items, a share of 0.5 gives 1.5 and so index 1. The cap guards against rounding
    /// up to the count; an empty list throws.
    /// </summary>
    private static T Pick<T>(IReadOnlyList<T> items) => items[Math.Min(items.Count - 1, (int)Pick((0, items.Count)))];

    /// <summary>Worked out from the age, so that particles that nobody draws cost nothing.</summary>
    private Vector2 PlaceOf(Particle particle, float age)
    {
        var origin = Style.LeavesTrail ? ToLocal(particle.Origin) ?? Vector2.Zero : particle.Origin;
        // Distance under decaying speed approaches 1 / Drag: with a drag of 2, one second counts
        // as about 0.43. Gravity is not slowed by it.
        var coasted = Style.Drag > 0 ? (1 - MathF.Exp(-Style.Drag * age)) / Style.Drag : age;
        return origin + particle.Velocity * coasted + Style.Gravity * (age * age / 2);
    }

    private void Advance()
    {
        if (_alive.Count > 0) _alive.RemoveAll(static particle => Time.RealNow > particle.Birth + particle.Life);
        if (!IsEmitting) return;

        for (_owed += Style.Rate * Time.RealDelta; _owed >= 1; _owed--) Emit();
    }

    private void Emit()
    {
        var origin = Style.Area * new Vector2(Pick((-0.5f, 0.5f)), Pick((-0.5f, 0.5f)));
        var picture = Pick(Style.Pictures);
        // The picked size is the width, and height keeps the picture's proportions: 64 by 32 at
        // size 32 becomes 32 by 16.
        _alive.Add(new Particle(
            picture,
            Pick(Style.Colors),
            Birth: Time.RealNow,
            Life: Pick(Style.Life),
            Size: picture.Size * (Pick(Style.Size) / picture.Size.X),
            Origin: Style.LeavesTrail ? ToWorld(origin) : origin,
            Velocity: Geometry.Direction(Pick(Style.Direction)) * Pick(Style.Speed),
            Angle: Style.Spin == default ? 0 : Pick((0, 360)),
            Spin: Pick(Style.Spin)));
    }

    private readonly record struct Particle(
        Picture Picture, Color Color, double Birth, float Life, Vector2 Size, Vector2 Origin, Vector2 Velocity, float Angle, float Spin);

    private sealed class Emitter(Particles particles, bool playsWhenShown) : Component
    {
        protected override void OnEnable()
        {
            if (playsWhenShown) particles.Play();
        }

        protected internal override void OnUpdate() => particles.Advance();

        protected override void OnDisable() => particles.Clear();
    }
}
