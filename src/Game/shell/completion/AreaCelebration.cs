/*
 * Builds the whole show as one clip of 4.5 seconds in the constructor, and Play lets it run by
 * making the node active. Both trumpets come from Herald, which adds their tracks to that same
 * clip, so the two sides keep time with the ribbon, the fox and the fireworks. The node is
 * inactive between shows, and one instance serves one area name at a time.
 */
namespace Vexmoor.Game;

/// <summary>The fanfare for a finished area: its name on a ribbon, the fox between two trumpets, and fireworks.</summary>
public sealed class AreaCelebration : Node
{
    private const float FanfareTime = 0.5f;
    private const float TrumpetTime = 1;
    private const float ClosingTime = 4;
    private const float EndTime = 4.5f;

    private static readonly Picture Trumpet = Picture.Load("celebration/trumpet");

    private readonly Label _areaName = new Label("", TextStyle.Banner.OfSize(84)).At(0, -420);

    public AreaCelebration() : base(nameof(AreaCelebration))
    {
        var rays = new Sprite(Effects.Rays, 1500) { Tint = Palette.Brass.Base.WithAlpha(0.55f) };
        var ribbon = new Ribbon("Area Complete!", 980).At(0, 400);
        var fox = new CheeringFox().At(0, -90);
        var fireworks = new Fireworks();
        var show = new Clip("Show", EndTime)
            .Fade(this, (0, 0), (0.25f, 1), (ClosingTime, 1), (EndTime, 0))
            .Turn(rays, (0, 0), (EndTime, -40, Ease.Linear))
            .Stretch(ribbon, (0, new Vector2(0, 1)), (FanfareTime, Vector2.One, Ease.OutBack))
            .Scale(fox, (0.2f, 0), (0.7f, 1, Ease.OutBack))
            .Scale(_areaName, (FanfareTime, 0), (TrumpetTime, 1, Ease.OutBack))
            .Raise(TrumpetTime, fireworks.Play)
            .Raise(2.3f, fireworks.Play)
            .Raise(FanfareTime, () => Vexmoor_AudioManager.Instance.Play(InterfaceSound.Celebration));

        Active = false;
        AddRange([new Dim(0.72f), rays, Herald(show, side: -1), Herald(show, side: 1), fireworks, fox, ribbon, _areaName]);
        Add(new Particles(RewardEffects.Confetti, playsWhenShown: true).At(0, Canvas.Height / 2 + Space.Large));
        Add(new Animator(show));
    }

    public IEnumerable<Wait> Play(string areaName)
    {
        (_areaName.Text, Active) = (areaName, true);
        // The clip has faded the node to 0 by now, so hiding it cuts nothing off.
        yield return Wait.Seconds(EndTime);
        Active = false;
    }

    /// <summary>A trumpet that swings up, sounds three times and sinks again.</summary>
    private static Node Herald(Clip show, int side)
    {
        var trumpet = new Sprite(Trumpet) { Pivot = new Vector2(0, 0.72f) };
        // Swings up between 1 and 1.4 seconds, holds until 4 and sinks by 4.5; the scale peaks at
        // 1.5, 2 and 2.5 are the three blasts.
        show.Turn(trumpet, (TrumpetTime, -50), (1.4f, 14, Ease.OutBack), (ClosingTime, 14), (EndTime, -50, Ease.InBack))
            .Scale(trumpet, (TrumpetTime, 0), (1.3f, 1), (1.5f, 1.08f), (1.8f, 1), (2, 1.08f), (2.3f, 1),
                (2.5f, 1.12f), (3.4f, 1));
        // The mirroring sits on the parent because the clip drives the trumpet's own scale and
        // would overwrite it there.
        return new Node { trumpet }.At(side * 330, -60).Set(herald => herald.Scale = new Vector2(side, 1));
    }
}
