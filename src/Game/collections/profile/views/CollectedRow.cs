namespace Vexmoor.Game;

/// <summary>The collected badges, in a well that they slide into when the profile opens.</summary>
public sealed class CollectedRow : Node
{
    private const float Slide = 400;

    public CollectedRow(float width, float height) : base("AchievementRec")
    {
        Size = new Vector2(width, height);
        Add(new Panel(PanelStyle.Well, width, height));
        Add(new Node { Mask = new Mask(), Size = Size }.Holding(Badges));
        Add(Empty);
    }

    /// <summary>The badges fill this row.</summary>
    public Row Badges { get; } = new(Space.Small);

    public Label Empty { get; } = new("Win badges to show them here", TextStyle.Note);

    public void Reveal(float delay, float seconds)
    {
        Empty.Active = Badges.Children.Count == 0;
        Badges.StopTweens();
        Badges.Position = new Vector2(Slide, 0);
        Badges.MoveTo(Vector2.Zero, seconds).Delayed(delay).Eased(Ease.OutBack).InRealTime();
    }
}
