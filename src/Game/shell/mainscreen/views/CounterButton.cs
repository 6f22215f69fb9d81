namespace Vexmoor.Game;

/// <summary>A counter of the top bar. All of it answers a click, and rewards fly to its <see cref="Icon"/>.</summary>
public class CounterButton : Clickable
{
    private const float Height = 68;

    private readonly CounterPill _pill;

    public CounterButton(string name, Picture icon, Action onClick, float width, bool hasPlus) : base(new Vector2(width, Height))
    {
        Name = name;
        _pill = new CounterPill(icon, onPlus: hasPlus ? onClick : null, width: width, height: Height);
        Label.Name = $"{name} count";
        Icon.Add(Glitter);
        Add(_pill);
        Bind(onClick);
    }

    public Label Label => _pill.Label;

    public Sprite Icon => _pill.Icon;

    public Node? Plus => _pill.Plus;

    public Particles Glitter { get; } = new(RewardEffects.Arrival);

    protected override void OnPress() => Icon.Bump();
}
