namespace Vexmoor.Game;

/// <summary>The well of collected badges on the Info tab, whose row glides along to the newest when the profile opens.</summary>
public sealed class CollectedRow : Node
{
    private const float Inset = 12;

    public CollectedRow(float width, float height) : base("AchievementRec")
    {
        Size = new Vector2(width, height);
        Add(new Panel(PanelStyle.Well, width, height));
        Add(Empty);
    }

    /// <summary>The badges' own row, once the badges have given it.</summary>
    public ScrollView? Badges { get; private set; }

    public Label Empty { get; } = new("Win badges to show them here", TextStyle.Note);

    /// <summary>Takes the row that the badges fill, sized to the well.</summary>
    public void Hold(ScrollView badges)
    {
        badges.Size = Size - new Vector2(2 * Inset);
        Add(badges);
        Badges = badges;
    }

    /// <summary>The hint stands in the well only while it has no badge.</summary>
    public void ShowEmpty() => Empty.Active = Badges is not { Content.Children.Count: > 0 };

    /// <summary>Starts the row at its first badge and glides it to its last.</summary>
    public void Reveal(float delay, float seconds)
    {
        ShowEmpty();
        if (Badges is not { } row) return;

        row.StopTweens();
        row.NormalizedPosition = Vector2.Zero;
        Tween.Value(row, 0, 1, seconds, value => row.NormalizedPosition = new Vector2(value, 0))
            .Delayed(delay).Eased(Ease.OutCubic).InRealTime();
    }
}
