namespace Vexmoor.Game;

// The chest that a finished area, an event's step and the day's tasks share.
public sealed partial class MainScreen
{
    private const int FewestChestCoins = 5;
    private const int MostChestCoins = 9;
    private const float CoinShrinkSeconds = 0.125f;
    private const float CoinFlightSeconds = 2;
    private const float BeforeFlyOutSeconds = 0.1f;
    private const float LandingSeconds = 0.625f;
    private const float EventChestPause = 0.75f;
    private const float NextStepDelay = 0.25f;

    public required ChestReveal m_treasureboxpanel { get; init; }

    /// <summary>The chest of an event's step that holds several rewards. It opens and empties by itself.</summary>
    public IEnumerable<Wait> OnCollectTreasureBoxRewards(ProgressBarSubEvents step)
    {
        var prizes = step.Rewards.ConvertAll(reward => reward.Prize);
        m_treasureboxpanel.Chest.Skin = SkinOf(step.ProgressBarTreasure) ?? m_treasureboxpanel.Chest.Skin;

        yield return Wait.For(StartRoutine(BringChest(from: m_progressbarpanel)));
        yield return Wait.Seconds(EventChestPause);
        yield return Wait.For(StartRoutine(m_treasureboxpanel.Open(prizes)));
        yield return Wait.Seconds(EventChestPause);
        yield return Wait.For(StartRoutine(EmptyChestAndSave(() => CollectOpenTreasureBoxRewards(prizes))));

        InputController.Instance.DisableInput();
        ProgressBarDataHandle.Existing?.OnEventUpdate();
        yield return Wait.Seconds(NextStepDelay);
        OpenRewards(true);
    }

    private static ChestSkin? SkinOf(ProgressBarTreasureBox tier) => tier switch
    {
        ProgressBarTreasureBox.Bronze => ChestSkin.Bronze,
        ProgressBarTreasureBox.Silver => ChestSkin.Silver,
        ProgressBarTreasureBox.Gold => ChestSkin.Gold,
        _ => null,
    };

    private IEnumerable<Wait> BringChest(Node from)
    {
        UIExtension.Animate(m_treasureboxpanel, ispushenable: false, donotopencontent: false);
        return m_treasureboxpanel.JumpIn(from);
    }

    /// <param name="pay">Runs once: as the first coin lands, or else when the other prizes have.</param>
    private IEnumerable<Wait> EmptyChestAndSave(Action pay) => EmptyChest(OnePress.Once(() =>
    {
        pay();

        // A game in the background has made its last save already.
        if (ServerConfig.Instance.IsGameInBackground) ServerConfig.Instance.SaveAndExitData();
    }));

    /// <summary>Sends the opened chest's coins and prizes to the main screen's counters and buttons.</summary>
    /// <param name="grant">Runs as the first coin lands and again at the end, so it must do its work only once.</param>
    /// <param name="onLanding">Runs with the landing sound: as the prizes reach their buttons, or as the first sets out.</param>
    internal IEnumerable<Wait> EmptyChest(Action grant, Action? onLanding = null, bool landsWithFirstPrize = false)
    {
        InputController.Instance.DisableInput();
        m_treasureboxpanel.HandOver(CoinsParent);
        UIExtension.Close(m_treasureboxpanel, ispopenable: false, donotremovecontent: false);
        if (m_treasureboxpanel.HasCoins)
        {
            yield return Wait.Seconds(CoinShrinkSeconds);
            FlyCoins(Dice.Range(FewestChestCoins, MostChestCoins + 1), grant);
            yield return Wait.Seconds(CoinFlightSeconds);
        }

        yield return Wait.Seconds(BeforeFlyOutSeconds);
        var hasViews = m_treasureboxpanel.Items.Any(item => !item.Prize.IsCoins);
        var flights = StartRoutine(FlyToButtons(m_treasureboxpanel));
        if (landsWithFirstPrize && hasViews) yield return Wait.RealSeconds(ChestReveal.SecondsBetweenFlights);
        if (landsWithFirstPrize) Land();

        yield return Wait.For(flights);
        if (!landsWithFirstPrize) Land();
        yield return Wait.Seconds(LandingSeconds);

        m_treasureboxpanel.Active = false;
        m_treasureboxpanel.ResetProps();
        grant();

        void Land()
        {
            Audio.Play(InterfaceSound.DelayHits);
            onLanding?.Invoke();
        }
    }

    private static void CollectOpenTreasureBoxRewards(List<Prize> prizes) => GrantStep(prizes, animate: true);
}
