namespace Vexmoor.Game;

/// <summary>The chest of coins and one power that a Hard or SuperHard win earns.</summary>
public sealed class LevelCompleteRewards : SceneSingleton<LevelCompleteRewards>
{
    /// <summary>Holds the box's <see cref="Rewards"/> from the roll to the grant.</summary>
    public const string PendingKey = "LeveladRewards";

    private const int FewestCoins = 201;
    private const int MostCoins = 599;
    private const int FlyingCoins = 8;
    private const float CountUpSeconds = 0.5f;
    private const float FarewellSeconds = 0.7f;

    private bool _isGranted;
    private bool _wasShown;

    public required ChestReveal Reveal { get; init; }

    public required Node CoinsParent { get; init; }

    public required CounterPill CoinCounter { get; init; }

    public required CounterPill PowerCounter { get; init; }

    public required Particles CoinsParticle { get; init; }

    public required Particles PowerParticle { get; init; }

    /// <summary>The coins and then the power. Empty until they are rolled.</summary>
    public Rewards Reward { get; } = new();

    /// <summary>The win screen's lock: its double-coins advert runs, or it is collecting.</summary>
    public bool isNeedToGiveRewards { get; set; }

    /// <summary>The win screen is collecting.</summary>
    public bool isRewarding { get; set; }

    private static LevelEaseMode Label => Brelko_LevelHandler.Instance._CurrentLevelData.LevelEaseMode;

    private static bool IsEarned => Label is LevelEaseMode.Hard or LevelEaseMode.SuperHard;

    private Powers Power => Reward.rewards[1].RewardType;

    /// <summary>Rolls the box of a win that earns one, and stores it so that leaving early cannot lose it.</summary>
    public void SetUpRewards()
    {
        if (!IsEarned || Reward.rewards.Count > 0) return;

        var power = (Powers)Dice.Range(0, (int)Powers.Coins);
        var coins = (int)Extends.Slabfifty(Dice.Range(FewestCoins, MostCoins + 1));
        Reward.rewards = [new() { RewardType = Powers.Coins, Amount = coins }, new() { RewardType = power, Amount = 1 }];
        Prefs.SetString(PendingKey, RecordJson.Write(Reward));
    }

    /// <summary>Has the player open the box and then goes on; a win that earns none goes on at once.</summary>
    public void ShowThen(Action next)
    {
        if (!IsEarned) next();
        else if (!_wasShown) StartRoutine(Present(next));
    }

    public void AddRewardsSave()
    {
        if (_isGranted) return;

        _isGranted = true;
        Prefs.Delete(PendingKey);
        foreach (var prize in Reward.rewards.Select(reward => reward.ToPrize()))
        {
            prize.Grant();
            if (prize.IsCoins) CountUp(prize.Amount);
        }

        // The stored copy is gone, so the record must hold the rewards from now on.
        ServerConfig.Instance.SaveLocalData();
    }

    private IEnumerable<Wait> Present(Action next)
    {
        _wasShown = true;
        SetUpRewards();
        ShowCounters();
        Reveal.Chest.Skin = Label == LevelEaseMode.SuperHard ? ChestSkin.Gold : ChestSkin.Silver;
        UIExtension.Animate(Reveal, ispushenable: false, donotopencontent: false);

        yield return Wait.For(StartRoutine(Reveal.JumpIn()));
        yield return Reveal.WaitForTap(ChestReveal.TapToOpen);
        yield return Wait.For(StartRoutine(Reveal.Open(Reward.rewards.Select(reward => reward.ToPrize()))));
        yield return Reveal.WaitForTap(ChestReveal.TapToContinue);
        yield return Wait.For(StartRoutine(Collect()));

        UIExtension.Close(Reveal, ispopenable: false, donotremovecontent: false);
        yield return Wait.For(StartRoutine(Reveal.FadeAway()));
        next();
    }

    private IEnumerable<Wait> Collect()
    {
        Reveal.HandOver(CoinsParent);
        PowerCounter.Active = true;
        var burst = CoinBurst.Play(CoinsParent, FlyingCoins, CoinCounter.Icon, CoinsParticle, AddRewardsSave);
        yield return Wait.Until(() => _isGranted);

        StartRoutine(Reveal.FlyOut(_ => new Landing(PowerCounter.Icon, OnPowerLanded)));
        yield return Wait.RealSeconds(FarewellSeconds);
        yield return Wait.Until(() => !burst.IsFlying);
    }

    private void ShowCounters()
    {
        ShowCoins(Brelko_UIHandler.Instance.local_coins_on_start);
        PowerCounter.Active = false;
        PowerCounter.Icon.Picture = RewardItem.IconOf(Power);
        PowerCounter.Label.Text = $"{Vexmoor_PowerData.Instance.GetData(Power)}";
    }

    private void OnPowerLanded()
    {
        PowerCounter.Label.Text = $"{Vexmoor_PowerData.Instance.GetData(Power)}";
        PowerParticle.Play();
        Vexmoor_AudioManager.Instance.Play(InterfaceSound.StarCollected);
    }

    /// <summary>The win screen counts on from the shown balance, so that must take in the box's coins.</summary>
    private void CountUp(int coins)
    {
        var hud = Brelko_UIHandler.Instance;
        var from = hud.local_coins_on_start;
        hud.local_coins_on_start += coins;
        Tween.Value(Node, from, from + coins, CountUpSeconds, shown =>
        {
            hud.UpdateCoins((int)shown);
            ShowCoins(shown);
        }).InRealTime();
    }

    /// <summary>As on the win screen, a magic box's coins are left to be counted up with the rest of the score.</summary>
    private void ShowCoins(float balance) => CoinCounter.Label.Text = $"{(int)balance - Brelko_UIHandler.MagicBoxCoins}";
}
