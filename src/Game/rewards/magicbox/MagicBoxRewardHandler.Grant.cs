namespace Vexmoor.Game;

// The advert has paid: the prize is stored until it lands, coins fly to the score, a power to the level badge and a shot to
// the shot counter.
public sealed partial class MagicBoxRewardHandler
{
    private const int FewestCoins = 7;
    private const int MostCoins = 11;
    private const float HandOverDelay = 0.1f;
    private const float CoinsSeconds = 3.25f;
    private const float FlightDelay = 0.125f;
    private const float SettleAfterSeconds = 1;

    public required Node CoinsParent { get; init; }

    /// <summary>Where the coins land: the score's coin.</summary>
    public required Node CoinTargets { get; init; }

    public required Particles CoinsParticle { get; init; }

    /// <summary>Where an extra shot lands.</summary>
    public required Node Target { get; init; }

    /// <summary>Where a power lands, and plays.</summary>
    public required Particles LevelParticle { get; init; }

    public required Particles PositiveExplosion { get; init; }

    private bool IsMove => Prize.RewardType == MagicBoxPrize.ExtraMove;

    /// <summary>The advert's reward. Only the first call of a showing counts.</summary>
    public void GiveRewards()
    {
        if (isRewarding || isMagicBoxRewarded || !m_magicboxpanel.Active) return;

        isRewarding = true;
        StartRoutine(Grant());
    }

    private IEnumerable<Wait> Grant()
    {
        var json = RecordJson.Write(Reward);

        // An extra shot is only worth something in this level, so it is not kept for the next start.
        if (!IsMove) Prefs.SetString(RewardHandler.MagicBoxKey, json);
        GameAnalyticsConfig.Instance.ParamEvents("magic_box_watch_Ad", json);
        GameAnalyticsConfig.Instance.CustomSingleEvents($"magic_box_watch_Ad:{json}");
        HideButtons();
        yield return Wait.RealSeconds(HandOverDelay);

        UIExtension.Close(m_magicboxpanel, donotremovecontent: false);
        m_magicboxpanel.HandOver(CoinsParent);
        m_magicboxpanel.Stage.FadeTo(0, UIExtension.AnimationTime).InRealTime();
        if (isCoinRewarding)
        {
            var burst = CoinBurst.Play(CoinsParent, Dice.Range(FewestCoins, MostCoins + 1), CoinTargets, CoinsParticle, AddRewards);
            yield return Wait.RealSeconds(CoinsSeconds);
            burst.Stop();
        }
        else if (!IsMove)
        {
            AddRewards();
        }

        yield return Wait.RealSeconds(FlightDelay);
        if (m_magicboxpanel.Items.Count > 0) Vexmoor_AudioManager.Instance.Play(InterfaceSound.DelayHits);
        StartRoutine(m_magicboxpanel.FlyOut(power => new Landing(power == MagicBoxPrize.ExtraMove ? Target : LevelParticle, Landed)));
        yield return Wait.RealSeconds(SettleAfterSeconds);

        m_magicboxpanel.Active = false;
        Brelko_UIHandler.Instance.OnBoosterCloseEvent();
        (isRewarding, isCoinRewarding) = (false, false);
        ResetProps();
        Game.IsPurchaseProcessing = false;
        Time.Scale = oldTimeScale;
    }

    private void Landed()
    {
        if (!IsMove)
        {
            LevelParticle.Play();
            return;
        }

        isMagicBoxRewarded = true;
        Brelko_UIHandler.Instance.UpdateMove(1);
        PositiveExplosion.Play();
    }

    private void AddRewards()
    {
        Prefs.Delete(RewardHandler.MagicBoxKey);
        var prize = Prize.ToPrize();
        if (prize.IsCoins)
        {
            Data.AddCoins(prize.Amount, true);
            CurrentCoin = prize.Amount;
            Game.UpdateScore(prize.Amount);
        }
        else if (prize.IsTimeBased)
        {
            Vexmoor_PowerData.Instance.AddUnlimitedPowers(prize.Power, prize.Amount);
        }
        else
        {
            Vexmoor_PowerData.Instance.UpdateData(prize.Power, prize.Amount, true);
        }

        foreach (var button in Brelko_UIHandler.Instance._InGameBoosterPanel.Buttons) button.Intialize();
        isMagicBoxRewarded = true;
    }
}
