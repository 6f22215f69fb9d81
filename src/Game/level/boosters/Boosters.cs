/*
 * Builds one booster key and switches it between its states. The caller decides the state and
 * calls the matching Show method; each ends in the private Show, which sets the style, glow, time
 * plaque and corner mark together, so nothing is left over from the state before.
 */
namespace Vexmoor.Game;

/// <summary>One booster to choose: a key that tells whether it is locked, held, chosen, unlimited or to be bought.</summary>
public sealed class Boosters : Column
{
    private const float Side = 142;

    private static readonly Vector2 Corner = new(62, -52);
    private static readonly Vector2 HandSpot = new(20, -24);
    private static readonly ButtonStyle Asleep = ButtonStyle.Blue with { Ramp = Palette.Slate };

    private readonly Sprite _glow = new(Effects.Glow, 280) { Tint = Palette.Brass.Base };
    private readonly Node _lock = new Sprite(Icons.Lock, 62);
    private readonly Node _tick = new Tick().Named("Chosen");
    private readonly Node _buy = new Badge("+", Palette.Meadow, side: 52);
    private readonly Badge _count = new("", side: 52);
    private readonly Node _endless = new Sprite(Icons.Infinity, 64);
    private readonly Plaque _time = new("", height: 38);
    /// <summary>
    /// The marks share one corner, so Show keeps just one of them active. A new mark must join this
    /// array, or it will neither be placed nor hidden.
    /// </summary>
    private readonly Node[] _marks;

    public Boosters(Powers power, string name, string description, Action onClick) : base(Space.Small)
    {
        var icon = RewardItem.IconOf(power);
        BoosterID = power;
        booster_btn = new IconButton(name, icon, ButtonStyle.Blue, onClick, Side);
        booster_masks = new Coach($"{name} lesson", new SpeechPlate(description, name, icon)) { HandOffset = HandSpot };
        _count.Label.Name = $"{name} count";
        _marks = [_lock, _tick, _buy, _count, _endless];

        booster_btn.Holding(_marks.Select(mark => mark.At(Corner))).Add(_time.At(0, Side / 2));
        Add(new Node { _glow, booster_btn }.Sized(Side, Side));
        Add(new Label(name, TextStyle.Note));
    }

    public Powers BoosterID { get; }

    public IconButton booster_btn { get; }

    /// <summary>The lesson that introduces it.</summary>
    public Coach booster_masks { get; }

    /// <summary>
    /// Setting this redraws nothing: the change is seen at the next ShowCounted.
    /// </summary>
    public bool IsSelected { get; set; }

    public void ShowLocked() => Show(Asleep, _lock);

    public void ShowForSale() => Show(Asleep, _buy);

    /// <summary>
    /// A chosen booster shows the tick in place of its number, yet the number is still updated
    /// underneath.
    /// </summary>
    public void ShowCounted(int count)
    {
        _count.Text = $"{count}";
        Show(IsSelected ? ButtonStyle.Gold : ButtonStyle.Blue, IsSelected ? _tick : _count);
    }

    public void ShowUnlimited(string timeLeft)
    {
        _time.Text = timeLeft;
        Show(ButtonStyle.Gold, _endless);
    }

    private void Show(ButtonStyle style, Node shown)
    {
        if (booster_btn.Style != style) booster_btn.Style = style;
        booster_btn.Face.Alpha = style == Asleep ? 0.55f : 1;
        // Gold stands for both chosen and unlimited, so either one lights the glow.
        _glow.Active = style == ButtonStyle.Gold;
        // Only the endless mark brings the time plaque with it.
        _time.Active = shown == _endless;
        foreach (var mark in _marks) mark.Active = mark == shown;
    }
}
