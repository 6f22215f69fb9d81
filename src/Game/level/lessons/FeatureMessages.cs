/*
 * Closes introduction panels according to flags kept in Prefs, not by looking at which panels are
 * visible. DismissAll tests each running flag, records completion where the lesson has a flag for
 * it, and hides the panel through Close, which also tells the game handler that no level tutorial
 * is in progress.
 */
namespace Vexmoor.Game;

/// <summary>The one-time panels that introduce a feature. Any press on the table dismisses them.</summary>
internal static class FeatureMessages
{
    private const string PotBallsRunningKey = "is_pot_ball_msg_processing";
    private const string PotBallsDoneKey = "is_pot_ball_msg_completed";
    private const string PocketPointerRunningKey = "is_all_hightlightpocket_tutorial_processing";

    /// <summary>
    /// Panels are fetched through functions, so each is read from the HUD at dismissal and not when
    /// this table is built.
    /// </summary>
    private static readonly (string Feature, Func<Brelko_UIHandler, Node?> Panel)[] Introductions =
    [
        ("coin_level", hud => hud._BonusCoinTutorialPanel),
        ("isoneballgame", hud => hud._OnBallAtATimeTutorialPanel),
        ("hightlightpocket", hud => hud._HightlightPocketTutorialPanel),
        ("double_hit", hud => hud._DoubleHitTutorialPanel),
        ("wind", hud => hud._WindTutorialPanel),
        ("magnet", hud => hud._MagnetTutorialPanel),
        ("portle", hud => hud._PortleTutorialPanel),
        ("wall", hud => hud._ObstacleWallTutorialPanel),
        ("moveable", hud => hud._MoveableWallTutorialPanel),
        ("extraballs", hud => hud._ObstacleBallTutorialPanel),
    ];

    public static string RunningKey(string feature) => $"is_{feature}_tutorial_processing";

    public static string DoneKey(string feature) => $"is_{feature}_tutorial_completed";

    public static void DismissAll()
    {
        var hud = Brelko_UIHandler.Instance;
        if (Prefs.IsSet(PotBallsRunningKey))
        {
            // Completion is stored and the panel closed before SetUpTutorials runs; the running
            // flag stays set until that call returns.
            Prefs.SetFlag(PotBallsDoneKey);
            Close(hud._PotBallsTutorialPanel);
            Brelko_TutorialHandle.Instance.SetUpTutorials();
            Prefs.SetFlag(PotBallsRunningKey, false);
        }

        if (Prefs.IsSet(PocketPointerRunningKey))
        {
            // This pointer stores no completion, and its running key differs from the one that
            // RunningKey makes for hightlightpocket.
            Prefs.SetFlag(PocketPointerRunningKey, false);
            Close(hud._HightlightPocketTutorialPanel);
        }

        foreach (var (feature, panel) in Introductions.Where(entry => Prefs.IsSet(RunningKey(entry.Feature))))
        {
            Prefs.SetFlag(DoneKey(feature));
            Close(panel(hud));
        }
    }

    private static void Close(Node? panel)
    {
        Brelko_GameHandler.Instance.IsLevelTutorialProcessing = false;
        panel?.Active = false;
    }
}
