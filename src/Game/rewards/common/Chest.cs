namespace Vexmoor.Game;

/// <summary>A treasure chest, about 370 pixels across, that moves in real time. Hiding it shuts it again.</summary>
public sealed class Chest : Node
{
    public const string Idle = "idle";

    /// <summary>Hops for attention, again and again.</summary>
    public const string Highlight = "BoxHighlight";

    /// <summary>Crouches, and throws its lid open after <see cref="OpeningSeconds"/>.</summary>
    public const string Opening = "Chest Opening";

    /// <summary>Rattles, and throws its lid open after <see cref="SlowOpeningSeconds"/>.</summary>
    public const string SlowOpening = "OpenAnimation_3";

    public const float OpeningSeconds = 0.3f;
    public const float SlowOpeningSeconds = 0.6f;

    private const string StandingOpen = "Open";

    /// <summary>From the ground up to where the lid meets the body, which is the chest's origin.</summary>
    private const float SeamHeight = 170;

    internal static readonly Picture Treasure = Picture.Load("chests/treasure");

    private static readonly Vector2 Squashed = new(1.14f, 0.82f);
    private static readonly Vector2 Stretched = new(0.92f, 1.12f);
    private static readonly Vector2 EdgeOn = new(1, 0.1f);

    private readonly Sprite _body = Piece(new Vector2(440, 220), above: 20);
    private readonly Sprite _lid = Piece(new Vector2(400, 210), above: 170);
    private readonly Sprite _openLid = Piece(new Vector2(400, 210), above: 200).At(0, 38);
    private readonly Sprite _rays = new(Effects.Rays, 1000) { Tint = Palette.Gold };
    private readonly Sprite _glow = new(Effects.Glow, 760) { Tint = Palette.Gold, Alpha = 0.4f };
    private readonly Particles _fountain = new(RewardEffects.Fountain);
    private readonly Node _light;
    private readonly Node _inside;
    private readonly Node _box;

    public Chest(ChestSkin skin) : base(nameof(Chest))
    {
        (Skin, Size) = (skin, new Vector2(370, 330));
        _light = new Node { _rays, new Sprite(Effects.Glow, 820) { Tint = Palette.Brass.Light } }.At(0, 60).Hidden();
        _inside = new Node
        {
            _openLid,
            Piece(new Vector2(380, 120), above: 110).Set(heap => heap.Picture = Treasure),
            new Sprite(Effects.Glow, new Vector2(460, 280)) { Tint = Palette.Brass.Light, Alpha = 0.45f }.At(0, 60),
            new Particles(RewardEffects.Shimmer, playsWhenShown: true).At(0, 60),
        }.Hidden();

        // The box stands on its origin, so that it squashes against the ground.
        _box = new Node { new Node { _inside, _body, _lid }.At(0, SeamHeight) }.At(0, -SeamHeight);
        Add(_glow);
        AddRange([_light, _box, _fountain.At(0, 40)]);

        Animator = Attach(new Animator(
            Breathe(),
            Hop(),
            Open(Opening, OpeningSeconds, rattle: 0),
            Open(SlowOpening, SlowOpeningSeconds, rattle: 6),
            StandOpen())
        {
            InRealTime = true,
        });
    }

    public Animator Animator { get; }

    /// <summary>
    /// Keeps the chest's glow, and all beneath it, as one picture while they stand still, for the rays to turn over. Set it only
    /// where a chest has landed for good over a dim that freezes what it covers.
    /// </summary>
    public bool FreezesBeneathGlow
    {
        get => _glow.FreezesBeneath;
        set => _glow.FreezesBeneath = value;
    }

    public ChestSkin Skin
    {
        get;
        set => (field, _body.Picture, _lid.Picture, _openLid.Picture) = (value, value.Body, value.Lid, value.OpenLid);
    }

    /// <param name="above">How much of the picture lies above the line that it hinges on.</param>
    private static Sprite Piece(Vector2 size, float above) => new(null, size) { Pivot = new Vector2(0.5f, 1 - above / size.Y) };

    private Clip Shut(string name, float seconds) => new Clip(name, seconds)
        .Show(_lid, (0, true))
        .Show(_inside, (0, false))
        .Show(_light, (0, false))
        .Scale(_lid, (0, 1))
        .Looped();

    private Clip Breathe() => Shut(Idle, 1.8f)
        .MoveY(_box, (0, -SeamHeight))
        .Turn(_box, (0, 0))
        .Stretch(_box, (0, Vector2.One), (0.9f, new Vector2(0.985f, 1.03f)), (1.8f, Vector2.One));

    private Clip Hop() => Shut(Highlight, 1.6f)
        .MoveY(_box, (0.15f, -SeamHeight), (0.38f, 90 - SeamHeight, Ease.OutQuad), (0.6f, -SeamHeight, Ease.InQuad))
        .Turn(_box, (0.15f, 0), (0.3f, 6), (0.45f, -6), (0.6f, 0))
        .Stretch(_box, (0, Vector2.One), (0.15f, Squashed), (0.3f, Stretched), (0.58f, Vector2.One), (0.68f, Squashed),
            (0.9f, Vector2.One, Ease.OutBack));

    /// <param name="pop">When the lid flies up.</param>
    /// <param name="rattle">How many degrees it rocks before that.</param>
    private Clip Open(string name, float pop, float rattle) => new Clip(name, pop + 0.5f)
        .MoveY(_box, (pop - 0.08f, -SeamHeight), (pop + 0.1f, 36 - SeamHeight), (pop + 0.28f, -SeamHeight, Ease.InQuad))
        .Turn(_box, (0, 0), (pop * 0.15f, rattle), (pop * 0.3f, -rattle), (pop * 0.45f, rattle), (pop * 0.6f, -rattle), (pop, 0))
        .Stretch(_box, (0, Vector2.One), (pop - 0.1f, Squashed), (pop + 0.05f, Stretched),
            (pop + 0.5f, Vector2.One, Ease.OutBack))
        .Stretch(_lid, (pop - 0.08f, Vector2.One), (pop, EdgeOn, Ease.InQuad))
        .Stretch(_openLid, (pop, EdgeOn), (pop + 0.22f, Vector2.One, Ease.OutBack))
        .Show(_lid, (0, true), (pop, false))
        .Show(_inside, (0, false), (pop, true))
        .Show(_light, (0, false), (pop, true))
        .Scale(_light, (pop, 0.2f), (pop + 0.4f, 1, Ease.OutBack))
        .Turn(_rays, (0, 0))
        .Raise(pop, _fountain.Play)
        .Then(StandingOpen);

    private Clip StandOpen() => new Clip(StandingOpen, 24).Turn(_rays, (0, 0), (24, -360, Ease.Linear)).Looped();
}
