namespace Vexmoor.Game;

/// <summary>
/// What moves between play and the event's bar on the main screen: the points won, which count up and fly into the bar, and a
/// step's prize, which rises from the bar as it is paid.
/// </summary>
public sealed class EventFlight : Node
{
    public EventFlight() : base("EventFlight")
    {
        EventCountText = new Label(" ", TextStyle.Banner) { Name = "Event points" }.At(0, -150);
        x2Multipler = new Badge("x2", Palette.Meadow, side: 110).Named("Points doubled").At(170, 110).Scaled(0);
        EventCollection = new Node("Points won")
        {
            new Sprite(Effects.Glow, 520) { Tint = Palette.Gold, Alpha = 0.5f },
            new Sprite(Effects.Rays, 700) { Tint = Palette.Blossom.Light, Alpha = 0.35f },
            EventCurrency.Scaled(0),
            EventCountText,
            x2Multipler,
        }.At(0, 80).Hidden();
        Rewards = new Node("Rising prize") { RewardsParticles.Hidden(), ProgressBarRewardsIcons }.Hidden();
        AddRange([EventCollection, Rewards, progress_bar_trail_particles.Hidden()]);
    }

    public Node EventCollection { get; }

    public Label EventCountText { get; }

    /// <summary>The token of the current kind.</summary>
    public Sprite EventCurrency { get; } = new(null, 260);

    public Badge x2Multipler { get; }

    public Particles EventBlast { get; } = new(RewardEffects.Explosion);

    public Node Rewards { get; }

    public Particles RewardsParticles { get; } = new(RewardEffects.Shimmer, playsWhenShown: true);

    public RewardItem ProgressBarRewardsIcons { get; } = new(new Prize(Powers.Coins, 0), 130, glows: true);

    public Particles progress_bar_trail_particles { get; } = new(RewardEffects.Trail, playsWhenShown: true);

    /// <summary>Plain white, or green once doubled.</summary>
    public void ShowCount(int count, bool isDoubled)
    {
        EventCountText.Text = $"{count}";
        EventCountText.Style = isDoubled ? TextStyle.Banner with { Color = Palette.Meadow.Light } : TextStyle.Banner;
    }

    public void ClearCount()
    {
        EventCountText.Text = " ";
        EventCountText.Style = TextStyle.Banner;
    }
}
