/*
 * Stages the win celebration and hands over to the prize flights. The constructor builds the whole
 * scene while inactive; Show fills in the texts, switches the node on and slides the fox in.
 * EndCelebration then stills the star, the confetti and the fox so that Flights can move the
 * prizes, and FadeAway clears the rest. What is to fade sits under _prizes or Buttons, while the
 * counters and the star are direct children and so are left alone by that fade.
 */
namespace Vexmoor.Game;

/// <summary>The celebration of a won level, over the whole canvas. It starts hidden.</summary>
public sealed class WinScreen : Node
{
    private const float FoxOffStage = -1700;
    private const float FoxOnStage = -595;
    private const float FoxSlideSeconds = 0.5f;
    private const float FadeSeconds = 1;
    private const float StarHeight = 40;

    /// <summary>
    /// With no steady rate, all 90 pieces leave in one burst, from a single point because the area
    /// is zero, and in every direction.
    /// </summary>
    private static readonly ParticleStyle Popper = RewardEffects.Confetti with
    {
        Burst = 90,
        Rate = 0,
        Area = Vector2.Zero,
        Life = (1.6f, 2.6f),
        Direction = (0, 360),
        Speed = (500, 2300),
        Drag = 2.4f,
        Gravity = new Vector2(0, -520),
    };

    private readonly Ribbon _ribbon = new("", width: 900, Palette.Berry);
    private readonly CheeringFox _fox = new();
    private readonly Particles _confetti = new(RewardEffects.Confetti, playsWhenShown: true);
    private readonly CounterPill _score = new CounterPill(Icons.Coin, width: 340, height: 100).Named("Coins won");
    /// <summary>
    /// Parent of all that FadeAway fades in one go, so anything that must outlast the fade has to
    /// be added elsewhere.
    /// </summary>
    private readonly Node _prizes = new();
    private readonly Animator _starAnimator;

    public WinScreen(WinButtons buttons) : base("WinScreen")
    {
        Active = false;
        // The finished table lies still beneath the dim, and is kept as one picture.
        var dim = new Dim(0.72f) { FreezesBeneath = true };
        var rays = new Sprite(Effects.Rays, 1500) { Tint = Palette.Brass.Base.WithAlpha(0.55f) };
        var cheer = new Label("Well done!", TextStyle.Banner.OfSize(92));
        var star = new Sprite(Icons.Star, 330).At(0, StarHeight);
        var popper = new Particles(Popper).At(0, StarHeight);
        var trophy = BuildTrophy().At(640, -150);
        Buttons = buttons;
        // The coins set out from the icon of the score pill, and land on the balance.
        Flights = new WinFlights(star, _score.Icon, Stars, Coins);

        // The confetti falls behind all that is to be read.
        _prizes.Add(new Node { rays, new Sprite(Effects.Glow, 760) { Tint = Palette.Brass.Base } }.At(0, StarHeight));
        _prizes.AddRange([_confetti.At(0, Canvas.Height / 2 + 30), popper, trophy]);
        _prizes.AddRange([_ribbon.At(0, 400), cheer.At(0, 274), _score.At(0, -216)]);
        AddRange([dim, _prizes, _fox.At(FoxOffStage, -170), Buttons]);
        // Kept out of _prizes, so that the counters are still there when the rest has faded.
        AddRange([Coins.At(-770, HudBar.Line), Stars.At(790, HudBar.Line), star, Flights]);

        // Must come after the ribbon is placed, because Arrival reads its position as the end of
        // the slide. The popper goes off 0.3 s in, while the ribbon is still dropping.
        Add(new Animator(Arrival(dim, cheer, trophy).Raise(0.3f, popper.Play)) { InRealTime = true });
        star.Add(_starAnimator = AnimateStar(star));
        // A full turn at an even pace, 9 degrees a second, ends where it began, so the loop has no
        // visible seam.
        rays.Add(new Animator(new Clip("Wheel", 40).Turn(rays, (0, 0), (40, -360, Ease.Linear)).Looped()) { InRealTime = true });
    }

    public CounterPill Coins { get; } = new CounterPill(Icons.Coin).Named("Balance");

    public CounterPill Stars { get; } = new CounterPill(Icons.Star, width: 220).Named("Stars");

    public WinButtons Buttons { get; }

    public WinFlights Flights { get; }

    /// <summary>
    /// Sets the texts before the node goes active, so no frame shows the old ones. The counter
    /// takes the star total as given here; the balance is not touched.
    /// </summary>
    public void Show(string title, int score, int stars)
    {
        (_ribbon.Label.Text, _score.Label.Text, Stars.Label.Text) = (title, $"{score}", $"{stars}");
        Active = true;
        _fox.MoveXTo(FoxOnStage, FoxSlideSeconds).Eased(Ease.Flash);
    }

    public void ShowDoubled(int score)
    {
        _score.Label.Text = $"{score}";
        _score.Bump(0.4f);
    }

    /// <summary>Clears the stage for the prizes to fly.</summary>
    public void EndCelebration()
    {
        // The looping gleam keeps writing the star's scale and turn, and would fight the tweens of
        // FlyStar if left on.
        _starAnimator.Enabled = false;
        _confetti.Stop();
        // A slide-in that is still running would otherwise pull the fox back on stage against the
        // slide out.
        _fox.StopTweens();
        _fox.MoveXTo(FoxOffStage, FoxSlideSeconds).Eased(Ease.Flash);
        Buttons.ShowCollecting();
    }

    /// <summary>Leaves only the counters after so many seconds.</summary>
    public void FadeAway(float seconds)
    {
        // The fade ends at the given time, not starts there: for 3 seconds it waits 2 and fades
        // during the third. Callers should pass at least FadeSeconds, or the delay turns negative.
        _prizes.FadeTo(0, FadeSeconds).Delayed(seconds - FadeSeconds);
        Buttons.FadeTo(0, FadeSeconds).Delayed(seconds - FadeSeconds);
    }

    private static Node BuildTrophy() => new()
    {
        new Sprite(Effects.Glow, new Vector2(560, 110)) { Tint = Palette.Night }.At(0, -172),
        new Sprite(Icons.Trophy, 330),

        // On the floor either side of the plinth, with a gap to it, and the 8 in front of the 10.
        new Sphere(44, BallFaces.Numbered(3)).At(-172, -130),
        new Sphere(44, BallFaces.Numbered(10)).At(172, -130),
        new Sphere(48, BallFaces.Numbered(8)).At(238, -160),
    };

    /// <summary>
    /// Arrive grows and unwinds the star to scale 1 and turn 0, which is where Gleam begins and
    /// also ends, so neither the handover nor the loop makes it jump.
    /// </summary>
    private static Animator AnimateStar(Node star)
    {
        var arrive = new Clip("Arrive", 0.5f)
            .Scale(star, (0.1f, 0), (0.5f, 1, Ease.OutBackBy(3)))
            .Turn(star, (0.1f, 200), (0.5f, 0, Ease.OutCubic))
            .Then("Gleam");
        var gleam = new Clip("Gleam", 2.4f)
            .Scale(star, (0, 1), (1.2f, 1.07f), (2.4f, 1))
            .Turn(star, (0, 0), (0.6f, 4), (1.8f, -4), (2.4f, 0))
            .Looped();
        return new Animator(arrive, gleam) { InRealTime = true };
    }

    /// <summary>
    /// Staggers the entrances: dim, ribbon, trophy, cheer and then score, each starting before the
    /// last has settled. The end values of the dim and the ribbon are read when the clip is built,
    /// so later changes to them are not followed.
    /// </summary>
    private Clip Arrival(Dim dim, Label cheer, Node trophy) => new Clip("Arrive", 0.85f)
        .Fade(dim, (0, 0), (0.2f, dim.Alpha))
        .MoveY(_ribbon, (0, 700), (0.35f, _ribbon.Position.Y, Ease.OutBack))
        .Scale(trophy, (0.2f, 0), (0.55f, 1, Ease.OutBack))
        .Scale(cheer, (0.35f, 0), (0.65f, 1, Ease.OutBack))
        .Scale(_score, (0.55f, 0), (0.85f, 1, Ease.OutBack));
}
