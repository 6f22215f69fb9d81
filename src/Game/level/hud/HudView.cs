/*
 * Builds the counters, popups and win screen once, and wires their buttons to Brelko_UIHandler.
 * The parts are made first and held in locals, because many are needed twice: in a canvas, to be
 * shown, and in the handler, to be controlled. The handler is made last, in the returned tree, so
 * the buttons reach it only when they are pressed.
 */
namespace Vexmoor.Game;

/// <summary>All that lies over the table: the counters, the popups and the win screen.</summary>
internal static class HudView
{
    /// <summary>
    /// Looked up at each use. The callbacks below must stay lambdas: a method group such as
    /// Hud.AddExtraMove would fetch the instance while Build is still running, before its handler
    /// is made.
    /// </summary>
    private static Brelko_UIHandler Hud => Brelko_UIHandler.Instance;

    /// <param name="shotControls">The pause panel can make them change sides.</param>
    /// <param name="bar">For the scoring, whose coins fly to it and whose counter stands on it.</param>
    public static Node Build(Node shotControls, out HudBar bar)
    {
        // The pause button only asks for the panel. Time is stopped by the panel's own onShown,
        // further down.
        bar = new HudBar(pause: () => StackManager.Instance.OpenLeavePanel(false), () => Hud.OnStickStoreButtonClick());
        var powers = new PowerDock();
        var powerPopup = new PowerPopup(use: () => Hud.OnBoosterClicked(), skip: () => Hud.OnBoosterSkipped());
        var win = new WinScreen(new WinButtons(
            collect: () => Brelko_GameHandler.Instance.AddStarFlag(),
            doubleCoins: () => Hud.ShowDoubleAds(),
            skip: Brelko_GameHandler.LeaveWinScreen));
        // Held in a local because its balance label and its booster slot are also handed out
        // below.
        var result = BuildResult();
        var giveUp = PausePopups.BuildGiveUp(() => Hud.CloseContinueButton());
        var lives = new LivesPopup(() => Hud.FreeLifes(), () => Hud.SetFullLife(), LivesOffer.WatchADs);
        var rateUs = RateUsPopup.Build(() => Hud.RateUsBtnClick());
        // The switch's new value is ignored, since ToggleSprite flips is_inverse_control itself
        // and then sets IsOn to match. The handler gets this same switch, so it can also show the
        // stored setting at the start.
        var swapControls = new Switch("Swap controls", onChange: _ => Hud.ToggleSprite());
        var leave = PausePopups.BuildLeave(() => SceneHandler.Instance.OpenScene(IsLeaving: true));
        var pause = PausePopups.BuildPause(
            swapControls, () => Hud.OpenLeavePanel(leave), () => Hud.OnKeepPlaying(), onShown: () => Hud.PauseGame());

        // Both groups must already be in shotControls under these names. A missing one would pass
        // here as null and fail only when InverseControl reads its Position.
        return new Node("Screens")
        {
            new Canvas("Hud", SortOrders.Hud) { bar, powers },
            new Canvas("PowerLessons", LessonsView.Order)
                .Holding(powers.Buttons.Select(button => button.powers.powers_masks)),
            new Canvas("Popups", SortOrders.Popups) { powerPopup, win, result, giveUp, lives, rateUs, pause, leave },
            BoosterView.Build(result.Failed.LevelBoosters),
            new Brelko_UIHandler
            {
                _MainPanel = bar,
                _InGameBoosterPanel = powers,
                booster_selection_panel = powerPopup,
                txt_totalcoins_counts = [win.Coins.Label, result.Balance.Label, lives.Balance.Label],
                _LeavePanel = pause,
                inverse_control_image = swapControls,
                control_powers = shotControls.Find(CueView.PowerGroup)!,
                control_rotation_sliders = shotControls.Find(CueView.AimGroup)!,
                _StatePanel = result,
                _ExitPanel = giveUp,
                _MoreLivesPanel = lives,
                _LevelWinPanel = win,
                RateUsScreen = rateUs,
            },
        };
    }

    /// <summary>
    /// One popup holds both the offer to continue and the failed view. Retry restarts the level
    /// scene, while leaving passes IsLeaving as false, unlike the pause panel's way out.
    /// </summary>
    private static ResultPopup BuildResult() => new(
        new ContinueOffer(buy: () => Hud.AddExtraMove(), watchAdvert: () => Hud.WatchAdsForExtraMoves()),
        new FailedView(
            retry: () => SceneHandler.Instance.RestartScene(GameScenes.Level),
            leave: () => SceneHandler.Instance.OpenScene(IsLeaving: false)));
}
