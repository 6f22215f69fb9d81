namespace Vexmoor.Game;

/// <summary>The two columns of side buttons. Each has room for four, and closes up over one that is hidden.</summary>
public sealed class SidePanel : Node
{
    /// <summary>Where a <see cref="Badge"/> sits on a side button.</summary>
    public static readonly Vector2 BadgeSpot = new(48, 42);

    private const float Gap = 48;
    private const float SlideDistance = 240;

    private static readonly Vector2 ColumnTop = new(862, 333);

    private readonly Drawer[] _drawers;

    public SidePanel() : base("SidePanel")
    {
        _drawers = [BuildColumn(side: -1, Spin, DailyTasks, Cues), BuildColumn(side: 1, Shop, AdPass, FreeCoins, Offer)];
        AddRange(_drawers);
        Offer.Add(OfferDiscount.At(BadgeSpot));
    }

    public SideButton Spin { get; } = new("Spin", Icons.Wheel, ButtonStyle.Blue, () => Screen.OnSpinButtonClick());

    public SideButton DailyTasks { get; } = new("Daily Tasks", Icons.Tasks, Baize, () => Screen.OnDailyTaskButtonClick());

    public SideButton Cues { get; } = new("Cues", Icons.Cues, ButtonStyle.Red, () => Screen.OnStickStoreButtonClick());

    public SideButton Shop { get; } = new("Shop", Icons.Shop, ButtonStyle.Blue, () => Screen.OnInAppButtonClick());

    public SideButton AdPass { get; } = new("Ad Pass", Icons.Pass, ButtonStyle.Plum, () => Screen.OnSkipAdsButtonClick());

    public SideButton FreeCoins { get; } = new("Free Coins", Icons.CoinPile, Baize, () => Screen.OnRewardedAdButtonClick());

    /// <summary>Shown while an offer runs. Its icon comes with the offer, and its plate shows the time left.</summary>
    public SideButton Offer { get; } = new SideButton("Offer", Icons.Gift, ButtonStyle.Red, OpenOffer) { Active = false };

    public Badge OfferDiscount { get; } = new("", Palette.Brass, side: 60);

    public bool IsOut => _drawers[0].IsOut;

    private static ButtonStyle Baize => ButtonStyle.Green with { Ramp = Palette.Cloth };

    private static MainScreen Screen => MainScreen.Instance;

    private static void OpenOffer() => RollingOfferController.Existing?.OnRollingOfferButtonClick();

    public void Slide(bool isOut)
    {
        foreach (var drawer in _drawers) drawer.Slide(isOut);
    }

    private static Drawer BuildColumn(int side, params Node[] buttons) => new("SideColumn", new Vector2(side * SlideDistance, 0))
    {
        new Column(Gap) { Pivot = new Vector2(0.5f, 1) }.Holding(buttons).At(side * ColumnTop.X, ColumnTop.Y),
    };
}
