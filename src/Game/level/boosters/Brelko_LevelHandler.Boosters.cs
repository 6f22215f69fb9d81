/*
 * Checkforboosters starts the level on one of two paths. Without Extra Shots, plain delays lead to
 * the cue ball and the level's setup; with it, the overlay flies to the shot counter first and
 * CollectExtraShots carries on from there. On both paths ConfigureLevels is held back while
 * IsLegnthBooster is set, and AimAssistAnimation calls it instead.
 */
namespace Vexmoor.Game;

// The boosters chosen before the level, which decide when it is ready for play.
public sealed partial class Brelko_LevelHandler
{
    private const float CueBallDelay = 1;
    private const float ConfigureDelay = 1.25f;
    private const float CueBallDelayAfterFlight = 0.25f;
    private const float CountUpSeconds = 0.5f;
    private const float CollectVolume = 0.2f;

    public required BoosterOverlay preboosters_panel { get; init; }

    /// <summary>Sparks for the cue ball, once Aim Assist is on.</summary>
    public required Particles prebooster_particles { get; init; }

    /// <summary>An Extra Shots booster was spent on this level.</summary>
    public bool is_extra_moves_selected { get; private set; }

    private static Node prebooster_target => Hud._MainPanel.Shots;

    /// <summary>The object ball's long line has been revealed.</summary>
    public void AimAssistAnimation()
    {
        Vexmoor_PowerData.Instance.DeductMoveBoosters();
        if (!IsLegnthBooster) return;

        Brelko_PowerHandle.Instance.OpenControl();
        ConfigureLevels();
        prebooster_particles.WorldPosition = WhiteBall.Node.WorldPosition;
        prebooster_particles.Play();
    }

    private void Checkforboosters()
    {
        Hud.SetMainPanelClosed(false);
        Hud.UpdateBallText();
        if (Vexmoor_BoostersHandle.IsChosen(Powers.StickBooster))
        {
            ApplyExtraShots();
            return;
        }

        CallAfter(CueBallDelay, ViewWhiteBalls);
        // The cue ball comes after 1 second and the setup a quarter of a second later.
        if (!IsLegnthBooster) CallAfter(ConfigureDelay, ConfigureLevels);
    }

    private void ApplyExtraShots()
    {
        Prefs.SetFlag(Powers.StickBooster.UnlockedKey);
        TaskHandler.Existing?.PowerUserTask(Powers.StickBooster, 1);
        CallAfter(BoosterReportDelay, () => AnalyticsHandle.Existing?.ExtraMovesPowerSelect());
        Analytics.ParamEvents("On_Boosters_Selected", $"Plus_Five_Moves:Level_{Data.CurrentLevelNumber()}");
        // An unlimited booster still adds its shots, but does not count as spent.
        is_extra_moves_selected = !Vexmoor_PowerData.Instance.IsUnlimited(Powers.StickBooster);
        StartRoutine(PreBoosterCollect());
    }

    /// <summary>
    /// The shots are collected about 2.3 seconds after the start: 0.7 of waiting, 0.8 of growing,
    /// 0.1 of fading and 0.675 of flight.
    /// </summary>
    private IEnumerable<Wait> PreBoosterCollect()
    {
        var content = preboosters_panel.Content;
        yield return Wait.RealSeconds(0.7f);

        Vexmoor_AudioManager.Instance.Play(InterfaceSound.GoalReveal);
        (content.Scale, preboosters_panel.Active) = (Vector2.Zero, true);
        content.ScaleTo(1, 0.8f).Eased(Ease.OutBackBy(2));
        yield return Wait.RealSeconds(0.8f);

        preboosters_panel.Dimmer.FadeTo(0, 1);
        yield return Wait.RealSeconds(0.1f);

        // The two moves add up to the way to the counter, and their different paces bend it into an arc.
        var away = content.WorldPosition - prebooster_target.WorldPosition;
        // With away at (100, 200), this move gives (500, -300) and the next (-600, 100), together
        // (-100, -200), which is exactly the way to the counter. Collecting hangs on this move
        // because it lasts longest; a change to either factor must keep the sums at -1.
        content.MoveByWorld(away * new Vector2(5, -1.5f), 0.675f).InRealTime().OnComplete(CollectExtraShots);
        content.MoveByWorld(away * new Vector2(-6, 0.5f), 0.625f).InRealTime();
        content.ScaleTo(0.5f, 0.575f).InRealTime();
    }

    private void CollectExtraShots()
    {
        Vexmoor_PowerData.Instance.DeductStickBoosters();
        // The target is fixed before the count begins, since the tween changes _MoveCounter as it
        // runs.
        CountShotsUpTo((int)Hud._MoveCounter + Brelko_StaticData.Plus3MovesCounts);
        Brelko_AudioManager.Instance.SetVolume(TableSound.CollectItems, CollectVolume);
        Brelko_AudioManager.Instance.Play(TableSound.CollectItems);
        prebooster_target.PunchScale(0.25f, 0.5f).InRealTime();
        preboosters_panel.Active = false;

        if (!IsLegnthBooster) ConfigureLevels();
        CallAfter(CueBallDelayAfterFlight, ViewWhiteBalls);
    }

    /// <summary>
    /// The counter climbs over half a second, redrawn at each step, and _TotalMoves takes the new
    /// total only when the climb ends.
    /// </summary>
    private void CountShotsUpTo(int total) => Tween.Value(Node, Hud._MoveCounter, total, CountUpSeconds, shots =>
    {
        Hud._MoveCounter = shots;
        Hud.UpdateMoveText();
    }).OnComplete(() => Hud._TotalMoves = total);
}
