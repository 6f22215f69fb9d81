namespace Vexmoor.Game;

/// <summary>A medallion over a name plate, for the edges of a scene.</summary>
public sealed class SideButton : IconButton
{
    private const float Side = 122;

    public SideButton(string text, Picture icon, ButtonStyle style, Action? onClick = null)
        : base(text, icon, style.Round.Rimmed, onClick, Side) => Add(Plate = new Plaque(text, width: 140).At(0, -Side / 2));

    public Plaque Plate { get; }

    protected override float IconShare => 0.76f;

    public override bool Contains(Vector2 local) => base.Contains(local) || Plate.Contains(local - Plate.Position);
}
