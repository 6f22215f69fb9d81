namespace Vexmoor.Game;

/// <summary>One step of the event's road: its number, its prize, and a tick, lock or glow by how far the player has come.</summary>
public sealed class ProgressBarModule : Clickable
{
    public const float Width = 150;
    private const float Height = 200;

    private readonly Panel _card = new(PanelStyle.Card, Width, Height);
    private readonly Sprite _glow = new Sprite(Effects.Glow, 300) { Tint = Palette.Gold, Alpha = 0.8f }.Hidden();
    private readonly Plaque _number = new("1", Palette.Plum, width: 56, height: 56);
    private readonly Node _reward = new("Reward");
    private readonly Sprite _icon = new(null, 88);
    private readonly ChestIcon _chest = new(120);
    private readonly Label _text = new("", TextStyle.Caption with { Sprites = [Icons.Infinity] }) { Markup = true };
    private readonly Tick _tick = new Tick(70).Hidden();
    private readonly Sprite _lock = new Sprite(Icons.Lock, 46).Hidden();
    private readonly Action<ProgressBarModule> _onClick;

    public ProgressBarModule(int index, Action<ProgressBarModule> onClick) : base(new Vector2(Width, Height))
    {
        (Name, Index) = ($"Step {index + 1}", index);
        _reward.AddRange([_icon.At(0, -6), _chest.At(0, -14), _text.At(0, -62)]);
        AddRange([_glow, _card, _number.At(0, Height / 2 - 36), _reward, _tick.At(0, 0), _lock.At(Width / 2 - 26, -Height / 2 + 26)]);
        _onClick = onClick;
        Bind(OnClickModule);
    }

    public int Index { get; }

    public bool IsDone => _tick.Active;

    public bool IsGlowing => _glow.Active;

    public bool IsLocked => _lock.Active;

    public string RewardText => _text.Text;

    public void OnClickModule() => _onClick(this);

    /// <param name="isOpen">Still to be reached; otherwise done.</param>
    /// <param name="isCurrent">The step being worked on.</param>
    /// <param name="chest">The tier of a step of several rewards, which shows in place of an icon.</param>
    public void SetData(bool isOpen, bool isCurrent, string number, string rewardText, Picture? icon, ProgressBarTreasureBox? chest)
    {
        _number.Text = number;
        _card.Style = PanelStyle.Card.In(!isOpen ? Palette.Meadow : isCurrent ? Palette.Brass : Palette.Parchment);
        (_tick.Active, _reward.Active, Interactable) = (!isOpen, isOpen, isOpen);
        (_glow.Active, _lock.Active) = (isOpen && isCurrent, isOpen && !isCurrent);
        _text.Text = rewardText;
        if (icon is not null) _icon.Picture = icon;
        _icon.Active = icon is not null;
        _chest.Active = chest is not null;
        if (chest is { } tier) _chest.Show(tier);
    }
}
