/*
 * Draws the combo's length and animates its arrival, growth and end. It keeps no count of its own:
 * Brelko_StrikeHandler sets the number, shows or hides the pill, and asks for a highlight or a
 * break after checking that none is running. The effects work on nested nodes, so that the
 * entrance, the punch and the final shrink each scale a different one. Both effects put back what
 * they changed, which leaves the pill ready for its next use.
 */
namespace Vexmoor.Game;

/// <summary>The flame pill beside the score. It moves in real time.</summary>
public sealed class ComboCounter : Node
{
    /// <summary>
    /// Half the sweep: the shine rests at -150 and crosses to 150.
    /// </summary>
    private const float ShineReach = 150;
    private const float ShakeStrength = 8;

    /// <summary>
    /// The mask around the shine is 14 smaller each way, 222 by 60, which keeps the light inside
    /// the plate's edge.
    /// </summary>
    private static readonly Vector2 PlateSize = new(236, 74);
    private static readonly Picture Shine = Picture.Load("scoring/shine");

    /// <summary>The ash that a breaking combo turns to.</summary>
    private static readonly Color TargetColor = Palette.Slate.Lip;

    private readonly Node combo_game_objects;
    private readonly Label combo_count_text;
    private readonly Sprite combo_object_shine;
    private readonly Sprite combo_object_groups;
    private readonly Panel _plate;
    private readonly Particles combo_break_particle;
    /// <summary>
    /// Null until the first break, and kept after it ends, so test it through IsBreaking.
    /// </summary>
    private Tween? _breaking;

    /// <param name="smoke">Lies outside the counter, which is hidden before the smoke has cleared.</param>
    public ComboCounter(Particles smoke) : base("Combo")
    {
        (Active, Size, combo_break_particle) = (false, new Vector2(260, 92), smoke);
        var flameSpot = new Vector2(-92, 4);
        combo_game_objects = new Node().Holding(
            combo_object_groups = new Sprite(Effects.Ring, 110) { Tint = Palette.Gold }.At(flameSpot).Scaled(0),
            _plate = new Panel(PanelStyle.Plate, PlateSize.X, PlateSize.Y).At(12, 0),
            new Node { Size = PlateSize - new Vector2(14), Mask = new Mask(CornerRadius: 28) }.At(12, 0).Holding(
                combo_object_shine = new Sprite(Shine).At(-ShineReach, 0)),
            new Label("Combo", TextStyle.Outlined(28)).At(-1, 0),
            combo_count_text = new Label("", TextStyle.Outlined(42, Palette.Brass).In(Palette.Gold)) { MaxWidth = 66 }
                .Named("Combo count").At(82, 0),
            new Node().At(flameSpot).As(out var flicker).Holding(Flame = new Sprite(Icons.Flame, 94)));

        // The flicker moves a holder placed at the flame's spot, so the flame turns about its own
        // middle, and Break can tint the sprite itself.
        flicker.Attach(new Animator(new Clip("Burn", 0.9f).Looped()
            .Stretch(flicker, (0, Vector2.One), (0.3f, new(0.96f, 1.06f)), (0.6f, new(1.03f, 0.97f)), (0.9f, Vector2.One))
            .Turn(flicker, (0, -2), (0.45f, 2), (0.9f, -2)))
        { InRealTime = true });

        // This extra layer belongs to the entrance. Scaling combo_game_objects here instead would
        // clash with the punch in Highlight.
        Add(new Node().Holding(combo_game_objects).As(out var entrance));
        Attach(new Animator(new Clip("Enter", 0.35f).Scale(entrance, (0, 0), (0.35f, 1, Ease.OutBack))) { InRealTime = true });
    }

    /// <summary>Where combo coins land.</summary>
    public Sprite Flame { get; }

    public int Count
    {
        // Changes the text only; whether the pill shows is up to Active.
        set => combo_count_text.Text = $"x{value}";
    }

    /// <summary>
    /// Stays true for about 1.1 seconds after Highlight, as long as the ring takes. The strike
    /// handler skips both chime and effect meanwhile.
    /// </summary>
    public bool IsHighlighting =>
        combo_game_objects.IsTweening || combo_object_groups.IsTweening || combo_object_shine.IsTweening;

    public bool IsBreaking => _breaking is { IsRunning: true };

    /// <summary>A punch, a sweep of light and a spreading ring.</summary>
    public void Highlight()
    {
        var (shine, ring) = (combo_object_shine, combo_object_groups);
        combo_game_objects.PunchScale(0.25f, 0.6f, vibrato: 8, elasticity: 0.5f).InRealTime();
        // Goes back to the left end, or the next sweep would have no way to travel.
        shine.MoveXTo(ShineReach, 0.75f).Delayed(0.2f).InRealTime().OnComplete(() => shine.At(-ShineReach, 0));
        ring.ScaleTo(2, 1.1f).InRealTime().OnComplete(() => ring.Scaled(0));
        // The fade ends with the growth, at 0.25 + 0.85 = 1.1 seconds. If it ended sooner,
        // restoring the alpha would flash the ring at nearly full size.
        ring.FadeTo(0, 0.85f).Delayed(0.25f).InRealTime().OnComplete(() => ring.Alpha = 1);
    }

    /// <summary>Shakes, turns to ash and goes up in smoke.</summary>
    public void Break(Action onBroken) => _breaking = new Sequence(this)
        .Then(combo_game_objects.Shake(ShakeStrength, 1, vibrato: 20, randomness: 45))
        .Also(Flame.TintTo(TargetColor, 1))
        .Also(_plate.TintTo(TargetColor, 1))
        .ThenCall(combo_break_particle.Play)
        .Then(this.ScaleTo(0, 0.15f))
        .InRealTime()
        .OnComplete(() =>
        {
            (Active, Scale, Flame.Tint, _plate.Tint) = (false, Vector2.One, Color.White, Color.White);
            // Must follow the reset: the strike handler's callback sets Active again, and a combo
            // rebuilt during the break would otherwise be hidden at once.
            onBroken();
        });
}
