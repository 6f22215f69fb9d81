/*
 * Holds two pages on one board, the seven days and the revive offer, and shows one at a time. The
 * constructor builds both pages and the four corner stars, and ShowDays or ShowRevive then fills a
 * page, recolors the board and swaps the two. PlayCorners runs separately: it places the stars for
 * the board's current size before it starts a clip. The buttons are exposed without listeners, so
 * the owner binds them.
 */
namespace Vexmoor.Game;

/// <summary>The daily bonus's popup: the seven days with today's lit, or the offer to save a broken streak.</summary>
public sealed class DailyBonusPopup : Popup
{
    public const string CollectName = "Collect";
    public const string DoubleName = "Double";
    public const string ReviveName = "Keep streak";
    public const string DeclineName = "No thanks";

    /// <summary>The corner stars' clips.</summary>
    public const string CornerEntry = "entry", CornerIdle = "iDLE", CornerExit = "exit";

    private const string DaysTitle = "Daily Bonus";
    private const string ReviveTitle = "Streak Lost!";
    private const float Width = 1210;
    private const float CornerSeconds = 0.45f;

    /// <summary>From the top of the crest down to where the ribbon no longer covers the frame.</summary>
    private const float BelowTheTop = 330;

    private static readonly Picture Calendar = Picture.Load("dailybonus/calendar");

    /// <summary>
    /// Built before the constructor's body runs, which puts the cards into rows by index. Index 0
    /// holds day 1.
    /// </summary>
    private readonly DailyBonusDay[] _days = [.. Enumerable.Range(1, DailyBonusSystem.DaysInCycle).Select(BuildDay)];
    private readonly Label _reviveText = new Label("", TextStyle.Body) { MaxWidth = 900, Wraps = true }.Named("Revive text");
    private readonly Row _streakDots = new(Space.Small);
    private readonly Node _corners = new("Corners");
    private readonly Animator _cornerAnimator;

    public DailyBonusPopup() : base(PopupTags.DailyBonus, DaysTitle, Width, Palette.Meadow, crest: Calendar)
    {
        DayPopupCollectButton = new Button(CollectName, ButtonStyle.Blue).Sized(330, 110);
        DayPopupReward2Xbutton = new Button("Collect x2", ButtonStyle.Main, icon: Icons.Video).Sized(430, 124).Named(DoubleName);
        RevivePopupWatchVideobutton = new Button(ReviveName, ButtonStyle.Main, icon: Icons.Video).Sized(470, 130);
        ReviveDeclineButton = new Button(DeclineName, ButtonStyle.Red).Sized(330, 116);

        DaysPopup = new Column(Space.Small)
        {
            new Label("Come back every day for bigger rewards!", TextStyle.Body),
            // Room for the ticks that stand on the corners of the days.
            new Node { Size = new Vector2(0, Space.Tiny) },
            new Row(Space.Medium) { _days[0], _days[1], _days[2], _days[3] },
            new Row(Space.Medium) { _days[4], _days[5], _days[6] },
            new Row(Space.Large) { DayPopupCollectButton, DayPopupReward2Xbutton }.Named("Day buttons"),
        }.Named("DaysPopup");
        // The text and the dots stay empty until ShowRevive fills them, as both depend on the
        // streak.
        RevivePopup = new Column(Space.Medium)
        {
            new Vignette(Icons.Flame, 140),
            new Label("You missed a day!", TextStyle.Heading.OfSize(56)),
            _reviveText,
            new Panel(PanelStyle.Well, 820, 120).Holding(_streakDots),
            new Row(Space.Large) { ReviveDeclineButton, RevivePopupWatchVideobutton },
        }.Named("Revive_PopUp");
        AddRange([DaysPopup, RevivePopup.Hidden()]);

        // The stars must exist before the animator below is made, because each clip takes its
        // tracks from this list.
        CornerSleleconobject = [.. Enumerable.Range(0, 4).Select(Corner)];
        _corners.AddRange(CornerSleleconobject);
        Board.Add(_corners);
        // The clips animate only scale and turn, which leaves the stars' positions to
        // PlaceCorners.
        _cornerAnimator = _corners.Attach(new Animator(Idle(), Entry(), Exit()) { InRealTime = true });
    }

    public Node DaysPopup { get; }

    /// <summary>Named as the back key knows it.</summary>
    public Node RevivePopup { get; }

    public Button DayPopupCollectButton { get; }

    public Button DayPopupReward2Xbutton { get; }

    public Button RevivePopupWatchVideobutton { get; }

    public Button ReviveDeclineButton { get; }

    public IReadOnlyList<DailyBonusDay> Days => _days;

    public IReadOnlyList<Node> CornerSleleconobject { get; }

    /// <param name="collected">How many days of the cycle are ticked.</param>
    /// <param name="today">The day on offer, from 0.</param>
    public void ShowDays(IReadOnlyList<IReadOnlyList<Prize>> days, int collected, int today)
    {
        // With collected and today both 2, days 1 and 2 are ticked and day 3 is lit. The list
        // needs an entry for each of the seven cards, or the indexing throws.
        foreach (var (index, day) in _days.Index()) day.Show(days[index], index < collected, index == today);
        Board.Recolor(Palette.Plum, Palette.Meadow);
        (Title.Text, DaysPopup.Active, RevivePopup.Active) = (DaysTitle, true, false);
    }

    /// <param name="streak">The days that the player stands to lose.</param>
    public void ShowRevive(int streak)
    {
        _reviveText.Text = $"Watch a video to keep your {streak}-day streak, or start again from day 1.";
        _streakDots.DestroyChildren();
        foreach (var day in Enumerable.Range(0, DailyBonusSystem.DaysInCycle))
        {
            // A streak of 3 gives three ticks, then badges numbered 4 to 7.
            _streakDots.Add(day < streak ? new Tick(72) : new Badge($"{day + 1}", Palette.Slate, side: 72));
        }

        Board.Recolor(Palette.Plum, Palette.Berry);
        (Title.Text, DaysPopup.Active, RevivePopup.Active) = (ReviveTitle, false, true);
    }

    /// <summary>
    /// Takes one of the three corner clip names. The stars are placed anew on each call, since the
    /// board's size may have changed since the last one.
    /// </summary>
    public void PlayCorners(string clip)
    {
        PlaceCorners();
        _cornerAnimator.Play(clip);
    }

    private static DailyBonusDay BuildDay(int number) => new(number, isLast: number == DailyBonusSystem.DaysInCycle);

    private static Node Corner(int index)
    {
        // Even indexes lie left and odd ones right, with 0 and 1 at the top and 2 and 3 at the
        // bottom. PlaceCorners relies on the same numbering, and the signs mirror the tilt and the
        // sparkles.
        var (x, y) = (index % 2 == 0 ? -1 : 1, index < 2 ? 1 : -1);
        return new Node($"Corner {index + 1}")
        {
            new Sprite(Effects.Glow, 150) { Tint = Palette.Gold, Alpha = 0.6f },
            new Sprite(Icons.Star, 76).Turned(x * -14),
            new Sprite(Effects.Sparkle, 34) { Tint = Palette.Brass.Light }.At(x * 44, y * 26),
            new Sprite(Effects.Sparkle, 22) { Tint = Palette.Brass.Light }.At(x * 10, y * -48),
        };
    }

    /// <summary>On the frame's corners, below the ribbon's tails. The frame grows and shrinks with the screen on it.</summary>
    private void PlaceCorners()
    {
        // Positions count from the board's middle, so half the size reaches an edge.
        var half = Board.Size / 2;
        foreach (var (index, corner) in CornerSleleconobject.Index())
        {
            // The top pair drops by BelowTheTop to clear the ribbon, while the bottom pair sits
            // just inside the lower edge.
            var y = index < 2 ? half.Y - BelowTheTop : -half.Y + Space.Small;
            corner.Position = new Vector2((index % 2 == 0 ? -1 : 1) * (half.X - Space.Small), y);
        }
    }

    /// <summary>
    /// Holds each star at scale 0, which keeps it out of sight.
    /// </summary>
    private Clip Idle() => CornerSleleconobject.Aggregate(new Clip(CornerIdle, 1), (clip, corner) => clip.Scale(corner, (0, 0)));

    /// <summary>
    /// Each star starts 0.08 s after the one before. The last, index 3, grows from 0.39 s to 0.79
    /// s, just inside the clip's 0.8 s, so a longer stagger or a fifth star needs a longer clip.
    /// </summary>
    private Clip Entry() => CornerSleleconobject.Index().Aggregate(new Clip(CornerEntry, 0.8f), (clip, pair) => clip
        .Scale(pair.Item, (0, 0), (0.15f + 0.08f * pair.Index, 0), (0.55f + 0.08f * pair.Index, 1, Ease.OutBack))
        .Turn(pair.Item, (0, -60), (0.55f + 0.08f * pair.Index, 0, Ease.OutBack)));

    /// <summary>
    /// Starts from scale 1, where the entry clip ends, and shrinks the stars together without a
    /// stagger.
    /// </summary>
    private Clip Exit() => CornerSleleconobject.Aggregate(new Clip(CornerExit, CornerSeconds), (clip, corner) => clip
        .Scale(corner, (0, 1), (CornerSeconds, 0, Ease.InBack)));
}
