namespace Vexmoor.Game;

/// <summary>The popup with a card for every area.</summary>
public sealed class AreaScreen : Popup
{
    private const float Width = 1580;
    private const int Columns = 3;

    /// <summary>Cuts a second row short, which shows that there is more.</summary>
    private const float TallestList = 700;

    public AreaScreen(int areaCount) : base(PopupTags.AreaScreen, "Areas", Width, Palette.Sky, StackManager.Back)
    {
        Cards = [.. Enumerable.Range(1, areaCount).Select(BuildCard)];

        var grid = new Grid(Columns, Space.Medium, Align.Centre).Holding(Cards.Select(card => card.View));
        var pane = new ScrollPane(Board.InnerWidth, Math.Min(grid.Size.Y + 2 * Space.Small, TallestList)) { grid };
        arearect = pane.View;
        Add(pane);

        // A download closes the input gate, and must still be possible to give up.
        Board.CloseButton?.StaysLive = true;
    }

    public IReadOnlyList<AreaContent> Cards { get; }

    public ScrollView arearect { get; }

    private static AreaContent BuildCard(int number)
    {
        var view = new AreaCard(number, onView: () => AreaManager.Instance.ViewButton(number));
        return view.Attach(new AreaContent { Number = number, View = view });
    }
}
