/*
 * Plays whole journeys of a new player up to a level, one for each seed and side by side, and
 * fails those that throw or miss something they had to meet. Run checks the arguments and hands
 * Travel to PlayRuns, which turns exceptions into a failing seed. Travel owns the game and loops
 * over Journey.PlayLevel, with one detour to buy an offer, and then checks rewards and areas. The
 * remaining methods word parts of its summary from the game's record and event counts. The sets of
 * rewards met are gathered across runs and described at the end.
 */
namespace Vexmoor.Playtest;

internal sealed class JourneyVerb() : Verb(
    "journey TO [--seed N] [--runs N] [--from files|server]",
    "a new player plays to that level number, through lessons, popups, areas, rewards, restarts and passing days, with "
    + "the game's own files or a loopback server for the record, settings and areas; from level "
    + $"{LevelThatMeetsAll} on, a journey must have met every reward, and one to the last level must have decorated every area")
{
    /// <summary>By this level a journey has had the days, the wheel and the offers to meet every reward.</summary>
    private const int LevelThatMeetsAll = 26;

    protected override Outcome Run(Arguments arguments)
    {
        var (to, runs, from) = (arguments.Word<int>(0), arguments.Switch("--runs", 1), arguments.Switch("--from", "files"));
        if (to < 2 || runs < 1) throw new UsageException("A number is out of range.");
        if (from is not ("files" or "server")) throw new UsageException("--from takes files or server.");

        // One slot for each run, found by the seed's distance from the first, so parallel runs
        // never write to the same place.
        var met = new IReadOnlySet<RewardFeature>[runs];
        var outcome = PlayRuns(arguments.Seed, runs, $"journeys reached level {to}", seed =>
            Travel(to, seed, from == "server", out met[seed - arguments.Seed]));
        // A slot stays null when a run threw before its journey was made, so those are left out.
        Console.WriteLine(RewardSeeker.Describe(met.Where(run => run is not null).SelectMany(run => run).ToHashSet()));
        return outcome;
    }

    private static string Travel(int to, int seed, bool usesServer, out IReadOnlySet<RewardFeature> met)
    {
        using var game = new TestGame(seed);
        var server = usesServer ? game.UseServer() : null;
        var journey = new Journey(game, seed);
        // Handed out before any play, so that a journey that throws later still adds what it had
        // met by then.
        met = journey.Seeker.Met;
        var isOfferTaken = false;
        while (game.Level < to)
        {
            // At most one offer is taken, before the first level played above LevelWithOffers. The
            // flag keeps later rounds from going away for another day.
            if (!isOfferTaken && game.Level > TestGame.LevelWithOffers) isOfferTaken = TakeOffer(game, journey, seed);
            journey.PlayLevel();
            Console.WriteLine($"seed {seed}: level {game.Level}, {game.Coins} coins, {game.PlacedProps} props, {game.Now:ddd HH:mm}");
            NoteEvent(game, seed);
        }

        var decorated = DecoratedAreas(game);
        // Worded before the checks, so that a failure's message also tells how the journey went.
        var summary = $"{journey.Shots} shots, {journey.Breaks} restarts, {journey.DaysAway} days away, now in area "
            + $"{AreaManager.CurrentAreaIndex}, {decorated} of {TestGame.ListedAreas} areas decorated; {DailyTasks(game)}; "
            + $"{DailyBonus(game)}; {Spins(game)}; {RewardSeeker.Describe(met)}{Served(server)}";
        // The pattern matches a list with at least one entry. Shorter journeys skip the check, as
        // they may not have had the chance to meet everything.
        if (to >= LevelThatMeetsAll && journey.Seeker.Missing().ToList() is [_, ..] missing)
        {
            throw new InvalidOperationException($"{summary}, but by level {to} it never met {string.Join(", ", missing.Select(RewardSeeker.NameOf))}");
        }

        // Catalog indexes start at zero and level numbers at one: a last index of 49 would mean
        // level 50. Only a journey that gets that far must have decorated each listed area.
        if (to >= LevelCatalog.Indexes()[^1] + 1 && decorated < TestGame.ListedAreas)
        {
            throw new InvalidOperationException($"{summary}, but it reached level {to} with an area still to decorate");
        }

        // A journey without an event still passes, but its summary says so.
        return journey.Seeker.HasSeenEvent ? summary : $"{summary} (no progress-bar event ran)";
    }

    /// <summary>
    /// Storage requests are grouped by file name, so three requests for a.json read "a.json 3
    /// times". Without a server there is nothing to add.
    /// </summary>
    private static string Served(LoopbackServer? server) => server is null ? "" :
        $"; the server took {server.RequestsTo(LoopbackServer.SavePath).Count} saves and sent "
        + string.Join(", ", server.Requests.Where(request => request.Path.StartsWith(LoopbackServer.StoragePath, StringComparison.Ordinal))
            .GroupBy(request => Path.GetFileName(request.Path)).Select(group => $"{group.Key} {group.Count()} times"));

    /// <summary>Areas whose every prop stands.</summary>
    private static int DecoratedAreas(TestGame game) => game.Record.area.area_progress_data
        .Count(area => area.area_total_objects > 0 && area.area_total_placed_objects == area.area_total_objects);

    private static string DailyTasks(TestGame game) =>
        $"{game.EventCount("On_task_claimed")} daily tasks claimed, {game.EventCount("On_daily_tasks_completed_day_end_count")} task chests";

    /// <summary>Comes back a day later and takes the rolling offer in force from its button.</summary>
    private static bool TakeOffer(TestGame game, Journey journey, int seed)
    {
        journey.TakeBreak(TimeSpan.FromDays(1));
        // The button can be taken only when the main screen is idle and shows it, the start stack
        // is out of the way and the offer has had its first display. GoOnUntil keeps the journey
        // going until all of that holds.
        journey.GoOnUntil(() => MainScreen.Existing is { IsIdle: true, Sides.Offer.Active: true }
            && GameStartStack.Existing is { IsGameStartStackOn: false }
            && Data.Record.rolling_offer_data.is_offer_displayed_first_time);

        // Read before the purchase, so that the difference printed below is what the offer paid
        // out.
        var coins = game.Coins;
        game.Click("Offer");
        game.RunUntil(() => game.TopPopup == PopupTags.RollingOffers);
        game.WaitForPopup();
        var title = RollingOfferController.Instance.RollingOfferScreen.Title.Text;
        game.Click(OfferScreen.BuyName);
        game.WaitForGrant();
        journey.Seeker.NoteOfferTaken();
        Console.WriteLine($"seed {seed}: took the offer {title} for {game.Coins - coins} coins and its items");
        return true;
    }

    private static string DailyBonus(TestGame game) =>
        $"daily bonus collected {game.EventCount("DailyBonus_Collect")} times, doubled {game.EventCount("DailyBonus_Collect_2x")}, " +
        $"a revive declined {game.EventCount("DailyBonus_Revive_Closed")}, {game.Record.DailyBonusData.LastStreakCount} days in the streak";

    /// <summary>Tells how far the progress-bar event of the moment has come.</summary>
    private static void NoteEvent(TestGame game, int seed)
    {
        // Says nothing when there is no event or it has not been activated.
        if (game.Record.ProgressBarEvent is not { IsEventActivated: true } record) return;

        var (kind, state) = (EventTexts.TitleOf(record.CurrentEvents), record.IsEventTimesCompleted ? "over" : "running");
        Console.WriteLine($"seed {seed}: {kind} {state}, {record.CurrentTaskIndex} steps paid, {record.CurrencyCounts} points banked");
    }

    private static string Spins(TestGame game) =>
        $"{game.EventCount("On_Free_Spin_rewards_received")} free and advert spins, {game.EventCount("On_Premium_Spin_rewards_received")} premium";
}
