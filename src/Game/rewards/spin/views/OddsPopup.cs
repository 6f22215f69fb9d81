/*
 * Lists the wheel's prizes and their chances in a scrolling pane. Fill receives the slots as pairs
 * and hands each to the OddsCell of the same index, which turns it into a picture and two texts.
 * Cells are kept between calls and overwritten, and are rebuilt only when the number of slots
 * differs.
 */
namespace Vexmoor.Game;

/// <summary>Each prize of the wheel on display beside its chance of being paid.</summary>
public sealed class OddsPopup : Popup
{
    private const float CellHeight = 78;
    /// <summary>
    /// Room for eight cells with a gap above, below and between them: 8 × 78 = 624, plus nine gaps
    /// of Space.Small.
    /// </summary>
    private const float ListHeight = 8 * (CellHeight + Space.Small) + Space.Small;

    private readonly ScrollPane _list;
    private readonly List<OddsCell> _cells = [];

    public OddsPopup(Action close) : base(PopupTags.Possibility, "Odds", ribbon: Palette.Plum, onClose: close)
    {
        _list = new ScrollPane(Board.InnerWidth, ListHeight);
        Add(_list);
        Dim.Bind(ShopView.CloseOnceOpen);
    }

    public IReadOnlyList<OddsCell> Cells => _cells;

    /// <summary>One cell per slot, made when the count changes, filled from the last to the first.</summary>
    public void Fill(IReadOnlyList<(SpinReward Prize, float Chance)> slots)
    {
        if (_cells.Count != slots.Count)
        {
            _cells.ForEach(cell => cell.Destroy());
            _cells.Clear();
            _cells.AddRange(slots.Select(_ => new OddsCell(Board.InnerWidth - ScrollBar.Width - Space.Medium, CellHeight)));
            foreach (var cell in _cells) _list.Add(cell);
        }

        for (var slot = slots.Count - 1; slot >= 0; slot--) _cells[slot].Show(slots[slot].Prize, slots[slot].Chance);
        // Without this the list would stay where the player last left it.
        _list.View.ScrollTo(Vector2.Zero);
    }
}

/// <summary>A prize's picture and name, and its chance.</summary>
public sealed class OddsCell : Node
{
    private readonly Sprite _icon = new(null, 62);
    private readonly Label _name = new("", TextStyle.Body.Left);
    private readonly Label _chance = new("", TextStyle.Heading.Right);

    public OddsCell(float width, float height) : base("OddsCell")
    {
        Size = new Vector2(width, height);
        Add(new Panel(PanelStyle.Card, width, height));
        // Offsets are taken from the cell's centre, so -width / 2 is its left edge: the picture
        // sits 50 in from there, the name 100 in, and the chance 30 short of the right edge.
        Add(_icon.At(-width / 2 + 50, 0));
        Add(_name.At(-width / 2 + 100, 0));
        Add(_chance.At(width / 2 - 30, 0));
    }

    public string Chance => _chance.Text;

    public string PrizeName => _name.Text;

    public void Show(SpinReward prize, float chance)
    {
        _icon.Picture = RewardItem.IconOf(prize.reward_type);
        _name.Text = $"{SpinWheelContoller.AmountText(prize)} {prize.reward_name}";
        _chance.Text = SpinOdds.ChanceText(chance);
    }
}
