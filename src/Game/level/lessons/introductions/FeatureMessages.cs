/*
 * Decides which introductions to open when a level is ready, and closes them on dismissal. Prefs
 * flags link the two halves: Open sets a running flag, and DismissAll finds panels by those flags
 * and stores completion. Both halves keep the game handler's IsLevelTutorialProcessing in step
 * with the panel's visibility.
 */
namespace Vexmoor.Game;

/// <summary>Opens the panels that introduce a feature. Any press dismisses them, and goes on to the table.</summary>
public sealed class FeatureMessages : SceneSingleton<FeatureMessages>
{
    public const string PotBallsDoneKey = "is_pot_ball_msg_completed";

    private const string PotBallsRunningKey = "is_pot_ball_msg_processing";
    private const string PocketPointerRunningKey = "is_all_hightlightpocket_tutorial_processing";

    public required IReadOnlyDictionary<Introduction, Node> Panels { get; init; }

    public required Node _PotBallsTutorialPanel { get; init; }

    /// <summary>Points out the lit pocket at the start of every level that has one.</summary>
    public required Coach _HightlightPocketTutorialMask { get; init; }

    public required Coach _CueBallInHandTutorialPanel { get; init; }

    public static bool IsPotBallsDue =>
        Level._CurrentLevelID == Brelko_TutorialHandle.TargetsLevelIndex && !Prefs.IsSet(PotBallsDoneKey);

    private static Brelko_LevelHandler Level => Brelko_LevelHandler.Instance;

    private static Brelko_GameHandler State => Brelko_GameHandler.Instance;

    /// <summary>
    /// Order matters: the pocket pointer comes last and opens only if no level tutorial is in
    /// progress. On level index 250 a due LitPocket panel sets that state first, so the pointer is
    /// held back.
    /// </summary>
    public void OpenDue()
    {
        if (IsPotBallsDue) Open(PotBallsRunningKey, _PotBallsTutorialPanel);
        // Each introduction in Introduction.All needs an entry in Panels, as a missing key throws.
        foreach (var due in Introduction.All.Where(it => it.IsDue(Level))) Open(due.RunningKey, Panels[due]);

        if (Level._CurrentLevelData.IsHightlightPocketGame && !State.IsLevelTutorialProcessing)
        {
            Open(PocketPointerRunningKey, _HightlightPocketTutorialMask);
        }
    }

    public void DismissAll()
    {
        if (Prefs.IsSet(PotBallsRunningKey))
        {
            Prefs.SetFlag(PotBallsDoneKey);
            Close(_PotBallsTutorialPanel);
            Brelko_TutorialHandle.Instance.SetUpTutorials();
            Prefs.SetFlag(PotBallsRunningKey, false);
        }

        if (Prefs.IsSet(PocketPointerRunningKey))
        {
            // Only the running flag is cleared and no completion is stored, which lets the pointer
            // return on later levels.
            Prefs.SetFlag(PocketPointerRunningKey, false);
            Close(_HightlightPocketTutorialMask);
        }

        // Running flags are not cleared here, so a later call passes through the same
        // introductions again.
        foreach (var introduction in Introduction.All.Where(it => Prefs.IsSet(it.RunningKey)))
        {
            Prefs.SetFlag(introduction.DoneKey);
            Close(Panels[introduction]);
        }
    }

    /// <summary>
    /// The rotator is faded out before the panel appears, and the flag is stored so that DismissAll
    /// can find it.
    /// </summary>
    private static void Open(string runningKey, Node panel)
    {
        Brelko_CueController.Instance.FadeOutRotator();
        Prefs.SetFlag(runningKey);
        State.IsLevelTutorialProcessing = panel.Active = true;
    }

    private static void Close(Node panel) => State.IsLevelTutorialProcessing = panel.Active = false;
}
