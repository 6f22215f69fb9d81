/*
 * Draws one day of the bonus cycle and switches it between plain, today and collected. The
 * constructor builds the fixed parts once, and Show can then be called again and again, since it
 * refills the content and sets the look afresh. PopMark animates the change to collected on a card
 * that is already shown, ending in the look that Show gives a collected day.
 */
namespace Vexmoor.Game;

/// <summary>The card of one day: its title, its reward or gift box, and the tick once it is collected.</summary>
public sealed class DailyBonusDay : Node
{
    public const float Height = 212;
    public const float Width = 236;
    /// <summary>
    /// Two cards and the gap between them, so a row of two cards and the wide one is as long as a
    /// row of four when the rows' gap is Space.Medium.
    /// </summary>
    public const float WideWidth = 2 * Width + Space.Medium;

    private const float ItemSide = 104;
    private const float MarkPopSeconds = 0.5f;
    private const float MarkGrowth = 5;

    private readonly Panel _card;
    private readonly Sprite _glow;
    private readonly Label DayText;
    private readonly Node _content = new("Content");
    private readonly Node DayCollectIconimage;
    private readonly Tick _tick = new(72);
    private readonly bool _isLast;

    public DailyBonusDay(int number, bool isLast) : base($"Day {number}")
    {
        _isLast = isLast;
        Size = new Vector2(isLast ? WideWidth : Width, Height);
        _card = new Panel(PanelStyle.Card.In(Palette.Brass), Size.X, Size.Y);
        _glow = new Sprite(Effects.Glow, new Vector2(Size.X + 160, Size.Y + 160)) { Tint = Palette.Meadow.Light }.Hidden();
        DayText = new Label($"Day {number}", TextStyle.Heading).At(0, Height / 2 - 32);
        GiftBox = new Clickable(new Vector2(Size.X - 40, Height - 70)).Named($"Day {number} gift");
        DayCollectIconimage = new Node("Collected") { _tick }.At(Size.X / 2 - 12, Height / 2 - 12).Hidden();

        // The gift box is added after the content, and at the same offset, so that its click area
        // covers the gift's picture.
        AddRange([_glow, _card, _content.At(0, -20), GiftBox.At(0, -20), DayText, DayCollectIconimage]);
    }

    /// <summary>Opens the tip of a day of several rewards. The owner binds it.</summary>
    public Clickable GiftBox { get; }

    /// <summary>Lays out the day's rewards: one as itself, several as a gift box.</summary>
    public void Show(IReadOnlyList<Prize> prizes, bool isCollected, bool isToday)
    {
        _content.DestroyChildren();
        // Only a day of several prizes has a tip to open. An empty list also draws the gift art
        // below, but leaves it unclickable.
        GiftBox.Active = prizes.Count > 1;
        if (prizes is [var only]) _content.Add(new RewardItem(only, ItemSide, glows: isToday));
        else _content.Add(GiftArt(isToday));

        _card.Style = PanelStyle.Card.In(isToday ? Palette.Meadow : Palette.Brass);
        // Name still holds the "Day 3" given to the base constructor, so the title can return from
        // "Today" without storing the number.
        DayText.Text = isToday ? "Today" : Name;
        DayText.Style = isToday ? TextStyle.Outlined(44, Palette.Meadow) : TextStyle.Heading;
        _glow.Active = isToday;
        _content.Alpha = isCollected ? 0.55f : 1;

        // A pop that is still running would go on changing the scale and alpha set next.
        _tick.StopTweens();
        (DayCollectIconimage.Active, _tick.Scale, _tick.Alpha) = (isCollected, Vector2.One, 1);
    }

    /// <summary>Holds the tip above the card.</summary>
    public void ShowTip(DailyBonusInfoPopup tip) => Add(tip.At(0, Height / 2 + 110));

    /// <summary>The tick lands from above the card, as the day is collected.</summary>
    public void PopMark()
    {
        // The tick starts at five times its size and fully transparent, then shrinks and fades in
        // over the same half second.
        DayCollectIconimage.Active = true;
        _content.FadeTo(0.55f, MarkPopSeconds).InRealTime();
        (_tick.Scale, _tick.Alpha) = (new Vector2(MarkGrowth), 0);
        _tick.ScaleTo(1, MarkPopSeconds).Eased(Ease.InOutBack).InRealTime();
        _tick.FadeTo(1, MarkPopSeconds).Eased(Ease.InOutBack).InRealTime();
    }

    private Node GiftArt(bool isToday)
    {
        // The last day's art is 150 wide and the others' 114. The halo, rays and info sign are
        // placed in shares of this side.
        var side = _isLast ? 150 : ItemSide + 10;
        var art = new Node { new Sprite(Effects.Glow, side * 1.7f) { Tint = isToday ? Palette.Gold : Palette.Brass.Light, Alpha = 0.8f } };
        if (_isLast) art.Add(new Sprite(Effects.Rays, side * 1.9f) { Tint = Palette.Gold.WithAlpha(0.5f) });
        art.Add(new Sprite(_isLast ? Icons.Chest : Icons.Gift, side));
        art.Add(new Sprite(Icons.Info, 44).At(side * 0.42f, -side * 0.36f));
        return art;
    }
}
