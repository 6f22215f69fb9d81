namespace Vexmoor.Harness;

// The ends of a level. Each call enters the current level first if the game is not at the table yet.
public sealed partial class TestGame
{
    /// <summary>Moves the cue ball by less than its own width.</summary>
    private const float FeeblestShot = 0.03f;

    /// <summary>What may stand between a cleared table and the win screen's collect control.</summary>
    private static readonly string[] TapsBeforeCollecting = [ChestReveal.TapToOpen, ChestReveal.TapToContinue, "Later"];

    public Brelko_UIHandler Hud => OnceLoaded(() => Brelko_UIHandler.Instance);

    /// <summary>
    /// Takes away all shots but one and wastes that. It returns with the continue offer at rest, or with the failed view in a
    /// level that makes no offer.
    /// </summary>
    public TestGame RunOutOfShots()
    {
        StayAtTable().WaitForCue();
        Hud._MoveCounter = 1;
        Shoot(FeeblestShot);
        RunUntil(() => Hud._IsTempGameCompleted || Hud._LevelFailedPanel.Active);
        return WaitForPopup();
    }

    public TestGame BuyContinues(int count)
    {
        for (var i = 0; i < count; i++) RunOutOfShots().Click("Continue");
        return this;
    }

    /// <summary>Runs out of shots, refuses any offer, and returns at the failed view.</summary>
    public TestGame LoseLevel()
    {
        RunOutOfShots();
        if (!Hud._IsTempGameCompleted) return this;

        PressBack();
        ClickWhenReady("Give up");
        RunUntil(() => Hud._LevelFailedPanel.Active);
        return WaitForPopup();
    }

    /// <summary>From the failed view to the same level, ready for play.</summary>
    public TestGame Retry()
    {
        var lost = Hud;
        Click("Try again");
        RunPastAdverts(() => lost.IsDestroyed);
        return WaitForScene(GameScenes.Level).ReachTable();
    }

    /// <summary>The bot clears the table. It returns at the moment of the win, before the bonus screen.</summary>
    public TestGame ClearTable() => new Bot(StayAtTable()).PlayLevel().IsWon
        ? this
        : throw new InvalidOperationException($"The bot lost level {Level}.");

    /// <summary>The bot clears the table, and the game goes on to the win screen.</summary>
    public TestGame WinLevel() => ClearTable().ReachWinScreen();

    /// <summary>From a cleared table, past the bonus screen, a chest or rate-us, until the win can be collected.</summary>
    public TestGame ReachWinScreen()
    {
        while (true)
        {
            RunUntil(() => CanCollect() || TapsBeforeCollecting.Any(CanClick));
            if (CanCollect()) return this;

            Run(UIExtension.AnimationTime);
            Click(TapsBeforeCollecting.First(CanClick));
        }

        bool CanCollect() => !Hud.RateUsScreen.Active && CanClick(WinButtons.CollectName);
    }

    /// <summary>From a cleared table or the win screen to the main screen.</summary>
    public TestGame CollectWin()
    {
        ReachWinScreen().Click(WinButtons.CollectName);
        return ReachMainScreen();
    }

    /// <summary>Plays on while a level is being left, closing any advert on the way.</summary>
    public TestGame ReachMainScreen()
    {
        RunPastAdverts(() => Scene == GameScenes.Dashboard);
        return WaitForScene(GameScenes.Dashboard);
    }

    /// <summary>Plays on until the popup that has just been opened takes clicks and the back key.</summary>
    public TestGame WaitForPopup()
    {
        // The popup that it replaces takes a little longer to go than it does to come.
        Run(2 * UIExtension.AnimationTime);
        RunUntil(() => StackManager.Instance.CanClose());
        return this;
    }

    private TestGame StayAtTable() => Scene == GameScenes.Level ? this : ReachTable();

    private void RunPastAdverts(Func<bool> hasArrived)
    {
        RunUntil(() => hasArrived() || IsAdvertShowing);
        if (!hasArrived()) CloseAdvert().RunUntil(hasArrived);
    }
}
