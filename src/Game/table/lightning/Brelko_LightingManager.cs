/*
 * Carries out a strike once the spot has been tapped. CheckBalls starts the thunder and a removal
 * routine for each ball in reach, then hands those routines to CloseStrike, which waits for them
 * before it ends the power. If balls remain, CloseLightingScreen gives the cue back after a short
 * delay; otherwise CheckForWin runs at once. Removals are timed in game time but thunder and
 * closing in real time, so the closing cannot rely on its own delay alone.
 */
namespace Vexmoor.Game;

/// <summary>The lightning power's strike, which takes every object ball near the spot that the player chose.</summary>
public sealed partial class Brelko_LightingManager : SceneSingleton<Brelko_LightingManager>
{
    public const float Radius = 2;

    /// <summary>The player has put the lightning away without a strike.</summary>
    public static readonly GameEvent OnLightningDeselect = new();

    // In game time.
    private const float EarliestHit = 1.25f;
    private const float LatestHit = 3.5f;
    private const float ReturnDelay = 0.5f;

    // In real time.
    private const float StrikeSeconds = 3.5f;
    private const float FirstThunder = 0.5f;
    private const float ThunderInterval = 0.2f;

    private const int Echoes = 9;
    private const float SoftestEcho = 0.5f;
    private const float LoudestEcho = 0.75f;

    /// <summary>Stands on the strike point.</summary>
    public required Storm LightningStrikes { get; init; }

    /// <summary>From the tap on the table until the strike closes.</summary>
    public bool is_lightning_strikes_activated { get; private set; }

    private static Brelko_PlayingHandler Playing => Brelko_PlayingHandler.Instance;

    private static Brelko_UIHandler Hud => Brelko_UIHandler.Instance;

    private static Brelko_CueController Cue => Brelko_CueController.Instance;

    private static Brelko_AudioManager Sounds => Brelko_AudioManager.Instance;

    public void HitStrike(Vector2 ball) => LightningStrikes.Hit(ball);

    private static void CheckForWin()
    {
        if (Brelko_CollectCombos.Instance.OnComboAvailable()) Hud.SetMainPanelClosed(false);
        Cue._isdatasent = true;
        Playing.CheckBalls();
    }

    private static void CloseLightingScreen()
    {
        // With one ball on the table at a time, the strike may have taken the only active one
        // while others still wait. The next must be out before the cue returns.
        var isOneBallGame = Brelko_LevelHandler.Instance._CurrentLevelData.IsOneBallGame;
        if (isOneBallGame && !Playing._RemainingBalls.Exists(ball => ball.Node.Active)) ReleaseNextBall();

        Hud.SetMainPanelClosed(false);
        Cue._iscanshowcontroller = true;
        Cue.ShowControl();
    }

    /// <summary>The director acts only after a shot, so it is told that one was spent.</summary>
    private static void ReleaseNextBall()
    {
        // With 7 shots left and 7 saved, the saved count becomes 8, which reads as one shot spent.
        // A saved 8 against 7 already shows that and is left alone.
        if (Hud._last_saved_move_count == Hud._MoveCounter || Hud._last_saved_move_count == 0)
        {
            Hud._last_saved_move_count = Hud._MoveCounter + 1;
        }

        Brelko_Analysis.Instance.CreateReports();
    }

    private void CheckBalls()
    {
        LightningStrikes.Gather();
        TaskHandler.Existing?.PowerUserTask(Powers.Lighting, 1);
        AnalyticsHandle.Existing?.LevelPower(LevelPowers.Lightning);
        StartRoutine(LightningSound());

        // The query is lazy: the routines start when the list below is built from it. Enumerating
        // it a second time would start them again.
        var removals = Playing.ObjectBalls.Where(IsInReach)
            .Select(ball => ball.StartRoutine(ball.RemoveCheckBalls(Dice.Range(EarliestHit, LatestHit))));
        StartRoutine(CloseStrike([.. removals]));
    }

    /// <summary>
    /// Measured to the ball's centre, and a ball at exactly Radius is spared.
    /// </summary>
    private bool IsInReach(Brelko_PositionHandle ball) => ball is { Node.Active: true, IsBallPoted: false }
        && Vector2.Distance(ball.Node.WorldPosition, LightningStrikes.WorldPosition) < Radius;

    /// <summary>
    /// The last echo comes 0.5 + 9 × 0.2 = 2.3 seconds in, well before StrikeSeconds is up.
    /// </summary>
    private IEnumerable<Wait> LightningSound()
    {
        Sounds.IsPlaying(TableSound.BallTap);
        yield return Wait.RealSeconds(FirstThunder);
        Thunder(volume: 1);

        for (var lightsound_count = 0; lightsound_count < Echoes; lightsound_count++)
        {
            yield return Wait.RealSeconds(ThunderInterval);
            Thunder(Dice.Range(SoftestEcho, LoudestEcho));
        }
    }

    private void Thunder(float volume)
    {
        Sounds.Play(TableSound.LightningStrike, volume);
        LightningStrikes.Flash();
    }

    private IEnumerable<Wait> CloseStrike(List<Routine> removals)
    {
        yield return Wait.RealSeconds(StrikeSeconds);

        // After a stall, real time has run ahead of the game's.
        foreach (var removal in removals.Where(removal => removal.IsRunning)) yield return Wait.For(removal);

        Playing.powers = null;
        // The delayed call runs after EndStorm below, so the storm is already cleared when the cue
        // comes back.
        if (Playing._RemainingBalls.Count > 0) CallAfter(ReturnDelay, CloseLightingScreen);
        else CheckForWin();

        EndStorm();
    }

    /// <summary>
    /// Shared by a finished strike and one put away unused; lowering the flag lets a later
    /// selection wait for a tap again.
    /// </summary>
    private void EndStorm()
    {
        LightningStrikes.Clear();
        is_lightning_strikes_activated = false;
        Hud.OnBoosterCloseEvent();
    }
}
