/*
 * Takes the player from the collect press to the next scene. AddStarFlag asks for an advert, and
 * Collect then locks the screen and launches the star; its landing starts AddRewardCoins, which
 * sends the coins and sets the timer for LeaveWinScreen. The lock is a pair of reward flags,
 * shared with the offer to double the coins.
 */
namespace Vexmoor.Game;

// Collecting a win: the star and the coins fly to their counters, and the level is left. They were granted long before.
public sealed partial class Brelko_GameHandler
{
    private const float StarSoundDelay = 1;
    private const float LeaveDelay = 1.875f;
    private const float CountUpSeconds = 0.5f;
    private const float CoinVolume = 0.45f;
    private const int FewestCoins = 6;
    private const int MostCoins = 7;

    private Tween? _countUp;

    private static WinScreen WinScreen => Brelko_UIHandler.Instance._LevelWinPanel;

    private static Brelko_AudioManager Sounds => Brelko_AudioManager.Instance;

    private static bool IsCollectLocked =>
        LevelCompleteRewards.Instance is { isRewarding: true } or { isNeedToGiveRewards: true };

    /// <summary>The collect control.</summary>
    public void AddStarFlag()
    {
        if (IsCollectLocked || AdsController.Instance.IsAdDisplaying) return;

        AdsController.ShowInterstitial(Collect, AdPlacement.INTERSTITIAL_ON_LEVEL_SUCCESS);
    }

    /// <summary>At the end of the flights, or sooner for a player who skips them.</summary>
    public static void LeaveWinScreen() => SceneHandler.Instance.OpenScene(IsLeaving: false);

    private void Collect()
    {
        // Asked again because the advert took time, in which the lock may have closed.
        if (IsCollectLocked) return;

        LevelCompleteRewards.Instance.isNeedToGiveRewards = LevelCompleteRewards.Instance.isRewarding = true;
        Brelko_TimeManager.Instance.AdClose();
        WinScreen.EndCelebration();
        WinScreen.Flights.FlyStar(onLanded: () => AddRewards = StartRoutine(AddRewardCoins()));
        CallAfter(StarSoundDelay, StarCollectSounds);
        Prefs.SetFlag(Playerprefs.StarCollected);
    }

    private static void StarCollectSounds()
    {
        Sounds.SetStop(TableSound.LevelComplete);
        Sounds.Play(TableSound.Starhit);
    }

    private IEnumerable<Wait> AddRewardCoins()
    {
        Brelko_UIHandler.Instance.AddStars();
        WinScreen.FadeAway(LeaveDelay);
        // The same delay as the fade, so the scene changes as the screen finishes fading.
        CallAfter(LeaveDelay, LeaveWinScreen);
        Sounds.Play(TableSound.Achievement);

        yield return Wait.Frame;
        WinScreen.Flights.FlyCoins(Dice.Range(FewestCoins, MostCoins + 1), onEachLanding: () => CountUpTo(Data.TotalCoins()));
    }

    /// <summary>
    /// Carries on from the amount on show. If the counter stands at 130 on its way from 100 to 160
    /// when another coin lands, the old run stops and a new one goes from 130 to 160.
    /// </summary>
    private void CountUpTo(float balance)
    {
        var hud = Brelko_UIHandler.Instance;
        Sounds.Play(TableSound.IncCoins, CoinVolume);
        _countUp?.Stop();
        _countUp = Tween.Value(Node, hud.local_coins_on_start, balance, CountUpSeconds, coins =>
        {
            // Kept unrounded, so the next run starts just where this one stopped.
            hud.local_coins_on_start = coins;
            hud.UpdateCoins((int)MathF.Round(coins));
        });
    }
}
