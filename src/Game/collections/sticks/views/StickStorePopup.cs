namespace Vexmoor.Game;

/// <summary>The cue store: a tab for each category and one for the sticks owned, over one long row of cards.</summary>
public sealed class StickStorePopup : Popup
{
    public const float Width = 1760;

    public const string BarName = "Cue store scroll bar";

    public static readonly string[] GroupNames = ["Standard", "Premium", "Legendary", "Owned"];

    /// <summary>The cards, with a scroll bar beneath them.</summary>
    private const float ViewHeight = 630;

    public StickStorePopup(Action close, Action<int> pickTab) : base(PopupTags.StickStore, "Cue Store", Width, onClose: close)
    {
        Tabs = new Tabs(GroupNames, pickTab, tabWidth: 250);
        StickParents = [.. GroupNames.Select(name => new Row(Space.Medium).Named(name))];
        StickRect = new ScrollView(new Vector2(Board.InnerWidth, ViewHeight), ScrollAxis.Horizontal, gap: 2 * Space.Medium);
        foreach (var group in StickParents) StickRect.Add(group);
        StickRect.Content.Padding = new Vector2(Space.Large, Space.Medium);

        Board.Ribbon.Add(CoinTxtPill.At(-620, 22).Turned(2));
        Add(Tabs);
        var bar = new ScrollBar(StickRect, ScrollAxis.Horizontal).Named(BarName)
            .Sized(Board.InnerWidth - 2 * Space.Huge, ScrollBar.Width)
            .At(0, -(ViewHeight - ScrollBar.Width) / 2 + Space.Tiny);
        Add(new Panel(PanelStyle.Well, Board.InnerWidth + Space.Small, ViewHeight + Space.Small) { StickRect, bar });
    }

    public Tabs Tabs { get; }

    /// <summary>In the order of <see cref="GroupNames"/>.</summary>
    public Row[] StickParents { get; }

    public ScrollView StickRect { get; }

    public CounterPill CoinTxtPill { get; } = new CounterPill(Icons.Coin).Named("Cue store balance");

    public Label CoinTxt => CoinTxtPill.Label;
}
