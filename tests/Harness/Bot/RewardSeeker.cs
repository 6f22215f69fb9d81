namespace Vexmoor.Harness;

/// <summary>The rewards that a player meets beside the levels: the daily bonus, the wheel, the magic box, tasks and offers.</summary>
public enum RewardFeature
{
    DailyBonus,
    DoubledBonus,
    StreakKeptByAdvert,
    StreakRestarted,
    FreeSpin,
    AdvertSpin,
    PremiumSpin,
    MagicBox,
    DailyTaskClaimed,
    TaskChest,
    RollingOffer,
    EventStep,
}

/// <summary>
/// A player who takes what the game offers beside its levels. It tries each offer once, and later takes it now and then;
/// it watches most of the rewarded adverts it meets to their end, and leaves the others early. It notes what it has met from
/// the game's own state and analytics, never from its own clicks alone.
/// </summary>
/// <param name="seed">For its whims, which must not use up the game's own chance.</param>
public sealed class RewardSeeker(TestGame game, int seed)
{
    /// <summary>How often it takes an offer that it has met before.</summary>
    private const double Appetite = 0.3;

    /// <summary>How often it sits a rewarded advert out to its reward.</summary>
    private const double Patience = 0.8;

    /// <summary>How often it opens the wheel from one main screen while one of the wheel's spins is still to be met.</summary>
    private const int WheelOpeningsWhileNew = 3;

    private readonly Random _whim = new(seed);
    private readonly HashSet<RewardFeature> _met = [];

    /// <summary>What it last decided, and on which screen: a choice stands until the screen changes.</summary>
    private (string Situation, bool Choice) _decision = ("", false);

    /// <summary>The wheel that it last set turning, and the count of paid spins of that kind before.</summary>
    private (RewardFeature Kind, int Before)? _spin;

    /// <summary>The main screen in view, how often it has opened the wheel from there, and whether it fancies a spin.</summary>
    private (MainScreen? Screen, int Openings, bool Fancies) _home;

    private int? _streakBeforeRevive;
    private (string Stamp, int Step)? _eventStep;

    public IReadOnlySet<RewardFeature> Met => _met;

    /// <summary>Whether a progress-bar event has run in this game, which is when its steps can be met at all.</summary>
    public bool HasSeenEvent { get; private set; }

    /// <summary>The streak of days is long enough that missing one would cost something, and a revive is still to be met.</summary>
    public bool WouldMissADay => game.Record.DailyBonusData.LastStreakCount >= 2
        && !(_met.Contains(RewardFeature.StreakKeptByAdvert) && _met.Contains(RewardFeature.StreakRestarted));

    private static Node? TopPopup => StackManager.Existing?.PeekScreen();

    public static string NameOf(RewardFeature feature) => feature switch
    {
        RewardFeature.DailyBonus => "daily bonus",
        RewardFeature.DoubledBonus => "doubled bonus",
        RewardFeature.StreakKeptByAdvert => "streak kept by advert",
        RewardFeature.StreakRestarted => "streak restarted",
        RewardFeature.FreeSpin => "free spin",
        RewardFeature.AdvertSpin => "advert spin",
        RewardFeature.PremiumSpin => "premium spin",
        RewardFeature.MagicBox => "magic box",
        RewardFeature.DailyTaskClaimed => "daily task claimed",
        RewardFeature.TaskChest => "task chest",
        RewardFeature.RollingOffer => "rolling offer",
        _ => "progress-bar event step",
    };

    /// <summary>"met: daily bonus, free spin; not met: task chest".</summary>
    public static string Describe(IReadOnlySet<RewardFeature> met)
    {
        var all = Enum.GetValues<RewardFeature>();
        return $"met: {Names(all.Where(met.Contains))}; not met: {Names(all.Where(feature => !met.Contains(feature)))}";

        static string Names(IEnumerable<RewardFeature> features) =>
            string.Join(", ", features.Select(NameOf).DefaultIfEmpty("nothing"));
    }

    /// <summary>The features that a journey must have met by now. An event's step counts once an event has run.</summary>
    public IEnumerable<RewardFeature> Missing() => Enum.GetValues<RewardFeature>()
        .Where(feature => !_met.Contains(feature) && (feature != RewardFeature.EventStep || HasSeenEvent));

    /// <summary>Taken after the offer's goods have arrived.</summary>
    public void NoteOfferTaken() => _met.Add(RewardFeature.RollingOffer);

    /// <summary>Reads what the game has paid out since the last look.</summary>
    public void Look()
    {
        if (ServerConfig.Existing is not { IsGameLoaded: true }) return;

        MetIf(RewardFeature.DailyBonus, game.EventCount("DailyBonus_Collect") > 0);
        MetIf(RewardFeature.DoubledBonus, game.EventCount("DailyBonus_Collect_2x") > 0);
        MetIf(RewardFeature.StreakRestarted, game.EventCount("DailyBonus_Revive_Closed") > 0);
        MetIf(RewardFeature.MagicBox, game.EventCount("magic_box_watch_Ad") > 0);
        MetIf(RewardFeature.DailyTaskClaimed, game.EventCount("On_task_claimed") > 0);
        MetIf(RewardFeature.TaskChest, game.EventCount("On_daily_tasks_completed_day_end_count") > 0);
        if (_spin is { } spin && SpinsPaid(spin.Kind) > spin.Before)
        {
            _met.Add(spin.Kind);
            _spin = null;
        }

        LookAtEvent();
    }

    /// <summary>A move on the screen in view that this player prefers to the way forward: the button it clicked, or what it waits for.</summary>
    public string? TryMove()
    {
        Look();
        return game.IsAdvertShowing ? TryAdvert()
            : TopPopup?.Tag == PopupTags.DailyBonus ? TryBonus()
            : TopPopup?.Tag == PopupTags.SpinWheel ? TryWheel()
            : MagicBoxRewardHandler.Existing is { m_magicboxpanel.Active: true, IsBusy: false } ? TryMagicBoxPanel()
            : TopPopup?.Tag == PopupTags.Playing ? TryBoosterForTask()
            : TopPopup is null && MainScreen.Existing is { IsIdle: true } ? TryOpeningWheel()
            : null;
    }

    /// <summary>Taps the magic box at the table, when it stands there and this player fancies it.</summary>
    public bool TryMagicBox() =>
        game.CanClick("Magic box") && Decide($"box {game.Level}", Wants(RewardFeature.MagicBox)) && TryClick("Magic box") is not null;

    /// <summary>At a ready cue, after a shot: uses a power that one of today's open tasks asks for, if it is held.</summary>
    public bool TryPowerForTask()
    {
        var power = OpenTasks().Contains("Undo") ? Powers.Undo : OpenTasks().Contains("Shuffle") ? Powers.Shuffle : (Powers?)null;
        if (power is not { } wanted || game.CountOf(wanted) == 0 || !game.CanClick(powers_collection.ButtonName(wanted))) return false;

        if (wanted == Powers.Undo) game.UseUndo();
        else game.UseShuffle();
        return true;
    }

    /// <summary>A rewarded card is watched to its reward, or left at once; any other card is the way forward's to close.</summary>
    private string? TryAdvert()
    {
        if (game.CanClick(TipCardView.ContinueText)) return null;
        if (!Decide("advert", _whim.NextDouble() < Patience)) return TryClick("Close");

        // The reward needs the card's whole time; until then there is nothing to do.
        return TryClick(TipCardView.CollectText) ?? "the advert's reward";
    }

    private string? TryBonus()
    {
        if (game.IsReviveUp)
        {
            _streakBeforeRevive = game.Record.DailyBonusData.LastStreakCount;
            var keeps = Decide("revive", Prefers(RewardFeature.StreakKeptByAdvert, over: RewardFeature.StreakRestarted));
            return TryClick(keeps ? DailyBonusPopup.ReviveName : DailyBonusPopup.DeclineName);
        }

        // A day past the first after a revive is the streak carried on.
        if (_streakBeforeRevive is > 0 && game.OfferedBonusDay > 1) _met.Add(RewardFeature.StreakKeptByAdvert);
        _streakBeforeRevive = null;
        var doubles = Decide("bonus", Prefers(RewardFeature.DoubledBonus, over: RewardFeature.DailyBonus));
        return TryClick(doubles ? DailyBonusPopup.DoubleName : DailyBonusPopup.CollectName);
    }

    private string? TryWheel()
    {
        var screen = SpinWheelContoller.Instance.Screen;
        if (SpinWheel.Instance.spinning) return "the wheel";
        if (screen.FreeWheel.Active) return Spin(RewardFeature.FreeSpin, "Spin");

        var kind = screen.AdsWheel.Active ? RewardFeature.AdvertSpin : RewardFeature.PremiumSpin;
        if (!Decide("wheel", Wants(kind))) return null;

        return Spin(kind, kind == RewardFeature.AdvertSpin ? "Advert spin" : "Buy spin");
    }

    private string? Spin(RewardFeature kind, string button)
    {
        var before = SpinsPaid(kind);
        if (TryClick(button) is not { } clicked) return null;

        _spin = (kind, before);
        return clicked;
    }

    private string? TryMagicBoxPanel() =>
        TryClick(Decide("box panel", Wants(RewardFeature.MagicBox)) ? WinButtons.CollectName : "No thanks");

    /// <summary>Chooses, in the level's popup, a booster that one of today's open tasks asks the level to start with.</summary>
    private string? TryBoosterForTask()
    {
        if (Vexmoor_BoostersHandle.Existing is not { } boosters) return null;

        var row = boosters.booster_data.FirstOrDefault(row =>
            !row.IsSelected && game.CountOf(row.BoosterID) > 0 && OpenTasks().Contains(TaskOf(row.BoosterID)));
        return row is null ? null : TryClick(row.booster_btn.Name);
    }

    /// <summary>The ids of today's tasks that are not claimed yet.</summary>
    public static IEnumerable<string> OpenTasks()
    {
        var tasks = Data.GetDailyTaskDetails();
        return tasks.CurruntTaskIds.Where((_, index) => index < tasks.CurruntTaskNoIsRewarded.Count && !tasks.CurruntTaskNoIsRewarded[index]);
    }

    private static string TaskOf(Powers booster) => booster == Powers.StickBooster ? "+3Moves" : "AimAssist";

    /// <summary>The wheel from the main screen: a few times while one of its spins is unmet, and after that now and then.</summary>
    private string? TryOpeningWheel()
    {
        if (!game.CanClick("Spin")) return null;

        if (_home.Screen != MainScreen.Instance) _home = (MainScreen.Instance, 0, _whim.NextDouble() < Appetite);
        var isNew = !_met.IsSupersetOf([RewardFeature.FreeSpin, RewardFeature.AdvertSpin, RewardFeature.PremiumSpin]);
        var openings = isNew ? WheelOpeningsWhileNew : _home.Fancies ? 1 : 0;
        if (_home.Openings >= openings) return null;

        _home.Openings++;
        return TryClick("Spin");
    }

    private string? TryClick(string name)
    {
        if (!game.CanClick(name)) return null;

        game.Click(name);
        return name;
    }

    /// <summary>Keeps the first choice made on a screen for as long as it is in view, so that a wait does not change it.</summary>
    private bool Decide(string situation, bool choice)
    {
        if (_decision.Situation != situation) _decision = (situation, choice);
        return _decision.Choice;
    }

    private bool Wants(RewardFeature feature) => !_met.Contains(feature) || _whim.NextDouble() < Appetite;

    /// <summary>Of two answers, the one whose feature it has not met yet; with both met or both new, by whim.</summary>
    private bool Prefers(RewardFeature feature, RewardFeature over) =>
        _met.Contains(feature) == _met.Contains(over) ? _whim.NextDouble() < Appetite : !_met.Contains(feature);

    private int SpinsPaid(RewardFeature kind) =>
        game.EventCount(kind == RewardFeature.PremiumSpin ? "On_Premium_Spin_rewards_received" : "On_Free_Spin_rewards_received");

    /// <summary>A step is paid when the running event moves on to its next one.</summary>
    private void LookAtEvent()
    {
        var events = game.Record.ProgressBarEvent;
        if (events.EventsRemainingTime == Extends.NoStamp) return;

        HasSeenEvent = true;
        var step = (events.EventsRemainingTime, events.CurrentTaskIndex);
        if (_eventStep is { } last && last.Stamp == step.EventsRemainingTime && step.CurrentTaskIndex > last.Step)
        {
            _met.Add(RewardFeature.EventStep);
        }

        _eventStep = step;
    }

    private void MetIf(RewardFeature feature, bool isMet)
    {
        if (isMet) _met.Add(feature);
    }
}
