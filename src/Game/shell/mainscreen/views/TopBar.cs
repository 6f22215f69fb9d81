namespace Vexmoor.Game;

/// <summary>The player's picture, the counters, the event's bar and the settings button.</summary>
public sealed class TopBar : Drawer
{
    private const float Line = 467;

    public TopBar() : base("TopBar", away: new Vector2(0, 220))
    {
        Add(Profile.At(-864, 454));
        Add(Coins.At(-634, Line));
        Add(Lives.At(-326, Line));
        Add(Stars.At(-60, Line));
        Add(EventBar.At(512, Line));
        Add(Settings.At(880, Line - 3));
    }

    public ProfileButton Profile { get; } = new(() => Screen.OnProfileButtonClick());

    public CounterButton Coins { get; } = new("Coins", Icons.Coin, () => Screen.OnCoinsButtonClick(), width: 272, hasPlus: true);

    public LivesCounter Lives { get; } = new(() => Screen.OnLivesButtonClick());

    public CounterButton Stars { get; } = new("Stars", Icons.Star, () => Screen.OnStarButtonClick(), width: 190, hasPlus: false);

    /// <summary>The event's bar, with its timer beneath. It is shown while an event runs.</summary>
    public EventBarButton EventBar { get; } = new EventBarButton(() => Screen.OnSliderButtonClick()).Hidden();

    public IconButton Settings { get; } = new("Settings", Icons.Gear, ButtonStyle.Blue, () => Screen.OnSettingButtonClick());

    private static MainScreen Screen => MainScreen.Instance;
}
