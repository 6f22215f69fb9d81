namespace Vexmoor.Harness;

// From the main screen into a level. The ways back are in TestGame.Results.cs.
public sealed partial class TestGame
{
    public MainScreen Home => OnceLoaded(() => MainScreen.Instance);

    /// <summary>The tag of the popup on top, or none.</summary>
    public string? TopPopup => OnceLoaded(() => StackManager.Instance.PeekScreen()?.Tag);

    /// <summary>Starts the game if need be, and plays on until the main screen, or the first popup on it, takes clicks.</summary>
    public TestGame EnterMainScreen() => PassStartScreen().WaitForScene(MainScreenScene).WaitForPopup();

    /// <summary>The scene that shows the main screen: the shipped one, or the one that adds the older advert layer.</summary>
    private string MainScreenScene => Scene == OlderAdvertsScene.Name ? Scene : GameScenes.Dashboard;

    /// <summary>Closes whatever greets the player, by its close button, until the main screen is idle.</summary>
    public TestGame PassArrival() => PassArrivalUntil(() => false);

    /// <summary>Goes on to the level popup, whether the arrival opens it or the level button must.</summary>
    public TestGame OpenLevelPopup()
    {
        PassArrivalUntil(() => TopPopup == PopupTags.Playing);
        if (TopPopup != PopupTags.Playing) Click("Level button");
        return WaitForPopup();
    }

    /// <summary>From the main screen or the level popup to the table, obeying any booster's lesson.</summary>
    /// <param name="boosters">The names of those to choose.</param>
    public TestGame StartLevel(params string[] boosters)
    {
        OpenLevelPopup();
        if (Vexmoor_BoostersHandle.Instance.booster_data.FirstOrDefault(row => row.booster_masks.IsOpen) is { } taught)
        {
            Click(taught.booster_btn);
        }

        foreach (var booster in boosters) Click(booster);
        Click("Play");
        return WaitForScene(GameScenes.Level).ReachTable();
    }

    [SkipsLessons]
    private static void SkipPromptsAndBoosterLessons(server_data save)
    {
        Prefs.SetFlag(Vexmoor_AppUpdate.NeverKey);
        var levelIndex = save.current_data.current_level_index;
        if (Vexmoor_BoostersHandle.IntroducedAt(levelIndex) is { } booster) Prefs.SetFlag(booster.UnlockedKey);
    }

    private TestGame PassArrivalUntil(Func<bool> isThere)
    {
        EnterMainScreen();
        while (true)
        {
            RunUntil(() => StackManager.Instance.CanClose() && (isThere() || IsAtRest() || CanClick("Close") || IsBonusWaiting()));
            if (isThere() || IsAtRest()) return this;

            Click(IsBonusWaiting() ? BonusWayOut() : "Close");
            Run(2 * UIExtension.AnimationTime);
        }

        bool IsAtRest() => Home.IsIdle && !GameStartStack.Instance.IsGameStartStackOn;

        bool IsBonusWaiting() => IsBonusUp && CanClick(BonusWayOut());

        string BonusWayOut() => IsReviveUp ? DailyBonusPopup.DeclineName : DailyBonusPopup.CollectName;
    }
}
