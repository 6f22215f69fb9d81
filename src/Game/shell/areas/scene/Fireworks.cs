/*
 * Lets off a timed volley of bursts and bangs from a single animator clip. The constructor turns
 * each row of the table into a particle node and two events at the same moment, and Play starts
 * the clip.
 */
namespace Vexmoor.Game;

/// <summary>Three rockets that burst over a finished area, each with its bang.</summary>
internal sealed class Fireworks : Node
{
    private const string Show = "Show";

    private static readonly (float Time, Vector2 Place, Ramp Ramp, string Sound)[] Rockets =
    [
        (0.6f, new Vector2(-520, 220), Palette.Blossom, InterfaceSound.Firework01),
        (0.725f, new Vector2(540, 260), Palette.Sky, InterfaceSound.Firework02),
        (0.925f, new Vector2(0, 180), Palette.Brass, InterfaceSound.Firework03),
    ];

    private readonly Animator _animator;

    public Fireworks() : base("Fireworks")
    {
        // The last row sets the clip's length, so the rows must stay in order of time.
        var clip = new Clip(Show, Rockets[^1].Time);
        foreach (var (time, place, ramp, sound) in Rockets)
        {
            // Each pass has its own burst variable, so each event plays its own rocket.
            Add(new Particles(AreaEffects.Firework(ramp)).At(place).As(out var burst));
            clip.Raise(time, burst.Play).Raise(time, () => Vexmoor_AudioManager.Instance.Play(sound));
        }

        _animator = Attach(new Animator(new Clip("Wait"), clip));
    }

    public void Play() => _animator.Play(Show);
}
