/*
 * Shows an offer of coins and passes the player's choice to the two actions given to the
 * constructor. It starts inactive, and Offer fills in the amounts, shows it and plays the
 * entrance. It neither credits coins nor hides itself; that is left to its owner.
 */
namespace Vexmoor.Game;

/// <summary>A sack of coins, with the choice between collecting it and watching an advert for more.</summary>
public sealed class CoinRewardScreen : Node
{
    private const float GrowSeconds = 0.3f;
    private const float ButtonsDelay = 0.15f;
    private const float Dark = 0.7f;

    private static readonly Picture Sack = Picture.Load("rewards/coin-sack");

    private readonly Dim _backdrop = new(alpha: 0);
    private readonly Node CoinImg = new Node { new Sunburst(), new Sprite(Sack, 520) }.At(0, 50);
    private readonly Ribbon _title = new Ribbon("Your Coins!", 720).At(0, 400);
    private readonly Label RewardAmount = new Label("", TextStyle.Banner).Named("Coin reward").At(0, -215);
    private readonly Button CollectBtn;
    private readonly Button WatchAdBtn;

    public CoinRewardScreen(Action collect, Action watchAdvert) : base(nameof(CoinRewardScreen))
    {
        (Tag, Active) = (PopupTags.WatchAds, false);
        CollectBtn = new Button("Collect", ButtonStyle.Blue, collect).Sized(340, 112).At(-255, -380);
        WatchAdBtn = new Button("", ButtonStyle.Main, watchAdvert, Icons.Video).Sized(460, 130).Named("Triple").At(195, -380);
        WatchAdBtn.Add(new Badge($"x{RewardedAdsHandler.Multiplier}", side: 68).At(210, 54));
        AddRange([_backdrop, CoinImg, _title, RewardAmount, CollectBtn, WatchAdBtn]);
    }

    /// <summary>
    /// The advert's amount comes from the caller and is not worked out from the badge's multiplier,
    /// so the two have to agree.
    /// </summary>
    public void Offer(int coins, int coinsForAdvert)
    {
        (Active, _backdrop.Alpha, RewardAmount.Text, WatchAdBtn.Text) = (true, 0, $"x{coins}", $"Get {coinsForAdvert}");
        _backdrop.FadeTo(Dark, GrowSeconds);
        Grow(delay: 0, CoinImg, _title);
        Grow(ButtonsDelay, RewardAmount, CollectBtn, WatchAdBtn);
    }

    private static void Grow(float delay, params Node[] nodes)
    {
        // Each node is set to zero first, so the entrance can play again on a later offer. The
        // buttons wait 0.15 s and are full size at 0.45 s.
        foreach (var node in nodes) node.Scaled(0).ScaleTo(1, GrowSeconds).Eased(Ease.OutBack).Delayed(delay);
    }
}
