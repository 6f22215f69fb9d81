namespace Vexmoor.Harness;

/// <summary>
/// Gets from whatever is on screen to a cue that is ready to shoot, by the pointer and keyboard alone. It knows the chief ways
/// forward; on any other screen it tries the back key and then whatever can be clicked, so a new popup needs no line here.
/// </summary>
/// <param name="seed">For its guesses, which must not use up the game's own chance.</param>
public sealed class Wayfinder(TestGame game, int seed = 1)
{
    private const double GlanceSeconds = 0.3;
    private const double LongestSearch = 400;
    private const int RememberedMoves = 12;

    /// <summary>How often a search may come back to one popup before its ways forward count as a circle, and it guesses.</summary>
    private const int ReturnsBeforeGuessing = 4;

    /// <summary>For how long a screen may stay the same before it starts to guess. Balls roll for longer.</summary>
    private const double Patience = 4, PatienceAtTheTable = 20;

    /// <summary>The buttons that lead on wherever they can be clicked, the most pressing first.</summary>
    private static readonly string[] WaysForward =
    [
        "Play Now", ChestReveal.TapToOpen, ChestReveal.TapToContinue, "Later", "Free refill", "Give up", "Try again",
        WinButtons.CollectName,
    ];

    /// <summary>The buttons of the leave popups that stay where the player is.</summary>
    private static readonly string[] WaysBack = ["Keep playing", "Stay", "Go back"];

    private readonly Random _guesses = new(seed);
    private readonly Queue<string> _trail = [];

    /// <summary>Builds all that the stars will pay for before going on.</summary>
    public bool SpendsStars { get; init; }

    /// <summary>A player's own move on a settled screen, tried before any way forward: what it did or waits for, if anything.</summary>
    public Func<string?>? Preference { get; init; }

    private static Node? TopPopup => StackManager.Existing?.PeekScreen();

    private static bool IsAtTable => Brelko_PlayingHandler.Existing is { _IsBallSpawn: true } && TopPopup is null;

    public bool IsCueReady => IsAtTable && game.CanShoot && !game.IsInLesson;

    /// <summary>Fails if there is no way, and says what it tried.</summary>
    public void ReachCue() => GoOnUntil(() => IsCueReady);

    /// <summary>Heads for the cue, but stops where the condition first holds. It is asked every frame.</summary>
    public void GoOnUntil(Func<bool> isThere)
    {
        var (lastScreen, unchangedFor, returns) = ("", 0.0, new Dictionary<string, int>());
        for (var searched = 0.0; !IsReachedWithin(GlanceSeconds, isThere); searched += GlanceSeconds)
        {
            var screen = DescribeScreen();
            if (searched > LongestSearch) throw new TimeoutException($"Stuck at {screen} after: {string.Join(", ", _trail)}.");

            // Closing an advert early leads back to the button that showed it, and that way goes round for ever.
            if (screen != lastScreen && TopPopup is not null) returns[screen] = returns.GetValueOrDefault(screen) + 1;
            var isGoingRound = returns.GetValueOrDefault(screen) > ReturnsBeforeGuessing;

            (lastScreen, unchangedFor) = (screen, screen == lastScreen ? unchangedFor + GlanceSeconds : 0);
            if (unchangedFor > 0 && Preference?.Invoke() is { } move) Note(move);
            else if (unchangedFor > (IsAtTable ? PatienceAtTheTable : Patience) || (unchangedFor > 0 && isGoingRound)) Guess();
            else if (unchangedFor > 0) MoveOn();
        }
    }

    private bool IsReachedWithin(double seconds, Func<bool> isThere)
    {
        game.Runtime.MakeCurrent();
        for (var waited = 0.0; waited < seconds && !isThere(); waited += Time.FrameLength) game.RunFrames(1);
        return isThere();
    }

    private string DescribeScreen() => $"{game.Scene}/{TopPopup?.Name} [{string.Join(", ", game.ClickableNames())}]";

    private void MoveOn()
    {
        if (game.IsAdvertShowing) TryClick("Close");
        else if (TopPopup?.Tag == PopupTags.SpinWheel && TryClick("Spin")) return;
        else if (WaysForward.Any(TryClick) || TryLesson() || TryBuilding() || TryClaimingTasks()) return;
        else if (TopPopup?.Tag == PopupTags.MoreLives && game.Lives == 0) WaitForALife();
        else if (TopPopup?.Tag is PopupTags.Playing or PopupTags.HowToPlay or PopupTags.ProgressBar) TryClick("Play");

        // A new cue's chest lies over every popup, the leave popup too, and only its own buttons end it.
        else if (StickStoreController.Existing is { IsRevealing: true } && TryClick(CueBoxReveal.ContinueName)) return;
        else if (TopPopup is not null) PressBack();
        else if (MainScreen.Exists && !TryClick("Continue")) TryClick("Level button");
    }

    private bool TryBuilding()
    {
        var canBuild = MainScreen.Existing?.AvailableTaskToComplete() > 0;
        if (!canBuild || !(SpendsStars || TaskWindow.IsOnboarding)) return false;
        if (TopPopup?.Tag == PopupTags.Playing) return TryClick("Close");
        if (TopPopup?.Tag != PopupTags.Task) return TryClick("Tasks");

        // With no card to click yet, the next ones are being dealt.
        TryClick(AffordableTask());
        return true;
    }

    /// <summary>Claims each daily task that is done, and takes its coins as they are.</summary>
    private bool TryClaimingTasks()
    {
        if (TopPopup?.Tag == PopupTags.WatchAds) return TryClick("Collect");
        if (DailyTaskController.Existing?.IsCompletedTaskWithOutClaimed() is not (true, var taskNo)) return false;
        if (TopPopup?.Tag == PopupTags.Playing) return TryClick("Close");
        if (TopPopup?.Tag != PopupTags.DailyTask) return TryClick("Daily Tasks");

        DailyTaskController.Instance.GetFocusTasks(taskNo);
        return TryClick($"Claim {Data.GetDailyTaskDetails().CurruntTaskIds[taskNo]}");
    }

    private Clickable? AffordableTask() => game.Clickables()
        .FirstOrDefault(button => button.GetInParents<TaskObject>()?.Star_CompleteTask <= game.Stars);

    private bool TryLesson() => IsAtTable ? game.TryFollowHint() : TryClick(TaughtButton());

    /// <summary>The one button that a coach's shade leaves open.</summary>
    private Clickable? TaughtButton() =>
        SceneLoader.ActiveRoot.Tree().OfType<Coach>().Any(coach => coach is { IsOpen: true, ActiveInTree: true })
            ? game.Clickables().FirstOrDefault()
            : null;

    private void WaitForALife()
    {
        Note("wait for a life");
        game.Sleep(TimeSpan.FromSeconds(Brelko_LivesHandler.LocalSecound));
    }

    /// <summary>
    /// It never quits or leaves a level: a table that can only be left is stuck. A leave popup that the back key does not
    /// close (a power is held ready, for one) is closed by its own way back.
    /// </summary>
    private void Guess()
    {
        var buttons = game.Clickables().Where(button => button.Name != "Pause").ToList();
        if (TopPopup?.Tag == PopupTags.Leave)
        {
            if (!WaysBack.Any(TryClick)) PressBack();
        }
        else if (buttons is [] || _guesses.Next(3) == 0) PressBack();
        else TryClick(buttons[_guesses.Next(buttons.Count)]);
    }

    private void PressBack()
    {
        Note("Escape");
        game.PressKey(Key.Escape);
    }

    private bool TryClick(string name)
    {
        if (!game.CanClick(name)) return false;

        Note(name);
        game.Click(name);
        return true;
    }

    private bool TryClick(Clickable? button)
    {
        if (button is null) return false;

        Note(ScreenReader.Caption(button));
        game.Click(button);
        return true;
    }

    private void Note(string move)
    {
        _trail.Enqueue(move);
        if (_trail.Count > RememberedMoves) _trail.Dequeue();
    }
}
