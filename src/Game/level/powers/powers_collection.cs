namespace Vexmoor.Game;

/// <summary>The key of one power, which tells whether it is locked, counted, to be bought or unlimited.</summary>
public sealed class powers_collection : Node
{
    private const float Side = 114;

    private static readonly Vector2 Corner = new(48, -36);
    private static readonly ButtonStyle Asleep = ButtonStyle.Blue with { Ramp = Palette.Slate };

    private readonly Node _lock = new Sprite(Icons.Lock, 46).At(44, 24);
    private readonly Node _buy = new Badge("+", Palette.Meadow).At(Corner);
    private readonly Badge _count = new Badge("").At(Corner);
    private readonly Node _endless = new Sprite(Icons.Infinity, 54).At(46, 34);
    private readonly Plaque _note = new Plaque("", width: 84, height: 34).At(0, -42);
    private readonly Node[] _marks;

    public powers_collection(Powers power, int tutorialSceneIndex)
    {
        var (name, icon) = (Brelko_StaticData.PowerHeader[(int)power], RewardItem.IconOf(power));
        (powers_id, TutorialSceneIndex) = (power, tutorialSceneIndex);
        powers_btn = new Key(ButtonName(power), icon);
        powers_masks = new Coach($"{name} lesson", new SpeechPlate(Brelko_StaticData.PowerInfo[(int)power], name, icon))
        {
            HandOffset = new Vector2(26, 6),
        };
        _count.Label.Name = $"{name} count";
        _note.Name = LevelNoteName(power);
        _marks = [_lock, _buy, _count, _endless];

        AddRange([select_particle, powers_btn.Holding([_note, .. _marks]), PurchaseParticle]);
        ShowLocked(lessonIndex: null);
    }

    public Powers powers_id { get; }

    /// <summary>The index of the level that introduces the power.</summary>
    public int TutorialSceneIndex { get; }

    public IconButton powers_btn { get; }

    /// <summary>The lesson that introduces it.</summary>
    public Coach powers_masks { get; }

    public Particles PurchaseParticle { get; } = new(RewardEffects.Arrival);

    private Node select_particle { get; } = new Node
    {
        new Sprite(Effects.Glow, 280) { Tint = Palette.Brass.Base },
        new Particles(RewardEffects.Shimmer with { Area = new Vector2(Side, 40), Life = (0.6f, 1) }, playsWhenShown: true),
    }.Hidden();

    public static string ButtonName(Powers power) => $"{Brelko_StaticData.PowerHeader[(int)power]} power";

    /// <summary>The plaque under a locked key that names the level of its lesson.</summary>
    public static string LevelNoteName(Powers power) => $"{Brelko_StaticData.PowerHeader[(int)power]} lesson level";

    /// <param name="lessonIndex">The level on which its lesson opens, which the key names; none when it names none.</param>
    public void ShowLocked(int? lessonIndex) => Show(Asleep, _lock, lessonIndex is { } index ? $"Lv {index + 1}" : "");

    public void ShowForSale() => Show(ButtonStyle.Blue, _buy);

    public void ShowCounted(int count)
    {
        _count.Text = $"{count}";
        Show(ButtonStyle.Blue, _count);
    }

    public void ShowUnlimited(string timeLeft) => Show(ButtonStyle.Gold, _endless, timeLeft);

    /// <summary>While its popup is open, the key glows above the dim.</summary>
    public void ShowSelected(bool isSelected)
    {
        select_particle.Active = isSelected;
        SortOrder = isSelected ? SortOrders.Popups + 1 : null;
    }

    /// <summary>Draws the eye, as if to say that this would help now.</summary>
    public void Beckon()
    {
        if (!this.IsTweening) this.PunchScale(0.25f, seconds: 1, vibrato: 6, elasticity: 0.25f).Delayed(0.4f).InRealTime();
    }

    private void Show(ButtonStyle style, Node shown, string note = "")
    {
        if (powers_btn.Style != style) powers_btn.Style = style;
        powers_btn.Face.Alpha = style == Asleep ? 0.55f : 1;
        (_note.Active, _note.Text) = (note != "", note);
        foreach (var mark in _marks) mark.Active = mark == shown;
    }

    private sealed class Key(string name, Picture icon) : IconButton(name, icon, ButtonStyle.Blue, side: Side)
    {
        protected override float IconShare => 0.76f;
    }
}
