namespace Vexmoor.Game;

/// <summary>A glowing token that fills a pocket's hole. The hand's token turns into the hand itself when it sets off.</summary>
public sealed class PocketItemView : Node
{
    private const float TokenSide = 96;
    private const float HandSide = 92;

    /// <summary>From the grip, so that the ball shows between the fingers.</summary>
    private static readonly Vector2 HandOffset = new(0, 33);

    private static readonly Picture OpenHand = Picture.Load("items/hand-open");
    private static readonly Picture ClosedHand = Picture.Load("items/hand-closed");

    private static readonly ParticleStyle Twinkle = RewardEffects.Shimmer with
    {
        Rate = 2,
        Size = (16, 32),
        Area = new Vector2(TokenSide),
        Speed = (4, 16),
    };

    private readonly Sprite _glow = new(Effects.Glow, 2.3f * TokenSide);
    private readonly Sprite _token = new(null, TokenSide);
    private readonly Sprite _hand = new Sprite(OpenHand, HandSide).At(HandOffset).Hidden();
    private readonly Node _inPocket;

    public PocketItemView(PocketItemKind kind)
    {
        var breathe = new Clip("Breathe", 1.4f)
            .Fade(_glow, (0, 0.55f), (0.7f, 1), (1.4f, 0.55f))
            .Scale(_token, (0, 1), (0.7f, 1.06f), (1.4f, 1))
            .Looped();
        _inPocket = new Node { _glow, _token, new Particles(Twinkle, playsWhenShown: true) };
        (Kind, SortOrder) = (kind, TableOrder.PocketItems);
        Add(new Node { _inPocket.With(new Animator(breathe) { InRealTime = true }), _hand }.Scaled(TableLayout.Pixel));
    }

    public PocketItemKind Kind
    {
        get;
        set => (field, Name, _token.Picture, _glow.Tint) = (value, $"{value.Header} item", value.Picture, value.Glow.Light);
    }

    /// <summary>Lifts it over the balls and the counters, for its flight.</summary>
    public void Raise() => SortOrder = SortOrders.Hud + 1;

    public void LeavePocket() => (_inPocket.Active, _hand.Active) = (false, true);

    public void CloseHand() => _hand.Picture = ClosedHand;
}
