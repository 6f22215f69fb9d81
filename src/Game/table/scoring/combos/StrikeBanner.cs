namespace Vexmoor.Game;

/// <summary>A cheer on a ribbon, with art behind it, that springs up over the table.</summary>
public sealed class StrikeBanner : Node
{
    private const string Cheer = "Cheer";
    private const float RibbonWidth = 860;
    private const float ModestScale = 0.78f;
    private const float GrandScale = 1.15f;

    private static readonly Picture Blaze = Picture.Load("scoring/blaze");
    private static readonly Picture Starburst = Picture.Load("scoring/starburst");

    private readonly Ribbon _ribbon;
    private readonly Particles _confetti;
    private readonly Animator _animator;

    private StrikeBanner(string name, Ramp ramp, Node emblem, Color light) : base(name)
    {
        Active = false;
        _ribbon = new Ribbon("", RibbonWidth, ramp);
        _ribbon.Label.Style = _ribbon.Label.Style.OfSize(76).In(Palette.Brass.Light);
        this.Holding(
            new Sprite(Effects.Rays, 900) { Tint = light.WithAlpha(0.6f) }.At(0, 40).As(out var rays),
            _confetti = new Particles(ScoreSparks.Confetti),
            new Particles(ScoreSparks.AroundBanner).As(out var sparks),
            new Node().Holding(emblem, _ribbon).As(out var body));

        // The clip lasts a second, and is stretched over however long the banner stays.
        _animator = Attach(new Animator(new Clip(Cheer, 1)
            .Scale(body, (0, 0.2f), (0.18f, 1, Ease.OutBack), (0.84f, 1.05f), (1, 0, Ease.InBack))
            .Turn(body, (0, -10), (0.22f, 0, Ease.OutBack))
            .Stretch(emblem, (0.05f, new(1, 0)), (0.26f, new(1, 1.1f)), (0.5f, new(1.03f, 0.94f)), (0.8f, new(1, 1.06f)))
            .Fade(rays, (0, 0), (0.2f, 1), (0.8f, 1), (0.95f, 0))
            .Turn(rays, (0, 0), (1, -30, Ease.Linear))
            .Raise(0.08f, sparks.Play)));
    }

    public static StrikeBanner ForCombos() =>
        new("Combo banner", Palette.Berry, new Sprite(Blaze) { Pivot = new(0.5f, 0) }.At(0, 10), Palette.Brass.Base);

    public static StrikeBanner ForMultiPots()
    {
        var emblem = new Node
        {
            new Sprite(Starburst).At(0, 70),
            new Sphere(46, BallFaces.Numbered(3)).At(-84, 62).Turned(14),
            new Sphere(46, BallFaces.Numbered(2)).At(84, 62).Turned(-14),
            new Sphere(58, BallFaces.Numbered(8)).At(0, 92),
        };
        return new("Multi-pot banner", Palette.Sky, emblem.At(0, 50), Palette.Sky.Light);
    }

    /// <summary>Small enough for the rolling balls to be followed. It has shrunk away after so many game seconds.</summary>
    public void Show(string text, float seconds) => Play(text, seconds, ModestScale);

    /// <summary>Large and with confetti, for a table at rest.</summary>
    public void Celebrate(string text, float seconds)
    {
        Play(text, seconds, GrandScale);
        _confetti.Play();
    }

    private void Play(string text, float seconds, float scale)
    {
        (_ribbon.Label.Text, Scale, Active) = (text, new Vector2(scale), true);
        _animator.Speed = 1 / seconds;
        _animator.Play(Cheer);
    }
}
