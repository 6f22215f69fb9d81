/*
 * Shows one bonus and throws its coins. Prepare must come first: it sets the texts and the pay,
 * and shrinks the body to nothing so that Appear can pop it open. ThrowCoins then sends a burst
 * from _spring, and Vanish shrinks the body again. Appear and ThrowCoins do nothing on a card that
 * Prepare left inactive.
 */
namespace Vexmoor.Game;

/// <summary>One item of the level-end bonus: what earned it, and the coins that it pays.</summary>
internal sealed class BonusCard : Node
{
    private const int MostCoinsThrown = 8;
    private const int CoinsPerThrown = 5;

    private static readonly Vector2 CardSize = new(340, 330);

    private readonly Node _body;
    private readonly Label _count = new("", TextStyle.Outlined(84)) { MaxWidth = 140 };
    private readonly Label _reward = new("", TextStyle.Banner.OfSize(54));
    private readonly Node _spring;
    private readonly Particles _sparks;
    private int _coins;

    public BonusCard(string title, Picture icon, Ramp ramp) : base($"{title} bonus")
    {
        Size = CardSize;
        // The sparks are a sibling of the body, so scaling the body to zero does not shrink them.
        Add(_sparks = new Particles(ScoreSparks.AroundBanner with { Area = CardSize * 0.7f }));
        Add(_body = new Node
        {
            new Panel(PanelStyle.Plate, CardSize.X, CardSize.Y),
            new Sprite(Effects.Glow, 290) { Tint = ramp.Light.WithAlpha(0.55f) }.At(0, 36),
            new Plaque(title, ramp, width: 230, height: 64).At(0, CardSize.Y / 2 - Space.Tiny),
            new Row(Space.Small) { new Sprite(icon, 140), _count }.At(0, 34),
            new Panel(PanelStyle.Track, 260, 80).At(0, -98),
            new Row(Space.Small) { new Sprite(Icons.Coin, 62), _reward }.At(0, -98),
        });
        Add(_spring = new Node().At(0, -98).Scaled(0.75f));
    }

    /// <summary>A card that pays nothing is left out.</summary>
    public void Prepare(string count, int coins)
    {
        (_count.Text, _reward.Text, _coins, Active) = (count, $"+{coins}", coins, coins > 0);
        _body.Scale = Vector2.Zero;
    }

    public void Appear()
    {
        // Without this check, a card that is left out would still make its sound.
        if (!Active) return;

        Brelko_AudioManager.Instance.Play(TableSound.Starhit);
        _body.ScaleTo(1, 0.35f).Eased(Ease.OutBack).InRealTime();
        _sparks.Play();
    }

    /// <param name="onArrival">Is told what the card pays, when its first coin lands.</param>
    public void ThrowCoins(Node target, Particles glitter, Action<int> onArrival)
    {
        // Whole division, then the cap: 23 coins throw 4, and 60 throw 8 rather than 12. The
        // callback still reports the full pay, so neither step alters the amount counted.
        var count = Math.Min(_coins / CoinsPerThrown, MostCoinsThrown);
        if (Active) CoinBurst.Play(_spring, count, target, glitter, () => onArrival(_coins));
    }

    public void Vanish()
    {
        Brelko_AudioManager.Instance.Play(TableSound.Whoosh);
        _body.ScaleTo(0, 0.25f).Eased(Ease.InBack).InRealTime();
        _sparks.Play();
    }

    /// <summary>
    /// Bursts are looked for under _spring; if there is none, nothing happens.
    /// </summary>
    public void StopCoins() => _spring.GetInChildren<CoinBurst>()?.Stop();
}
