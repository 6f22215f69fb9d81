namespace Vexmoor.Game;

/// <summary>
/// The frame of every dialog. Child 0 is the <see cref="Dim"/> and child 1 the <see cref="Board"/>, which is all that the
/// opening and closing animations know of it. What is added goes into a column on the parchment. It starts closed.
/// </summary>
public class Popup : Node
{
    public const float UsualWidth = 740;

    private static readonly Vector2 BalanceSpot = new(-770, 350);

    /// <param name="tag">Its kind, by which the back key knows it; also its name.</param>
    /// <param name="onClose">Gives it a close button.</param>
    /// <param name="crest">An emblem to stand over the title, with rays behind the board.</param>
    public Popup(
        string tag, string title, float width = UsualWidth, Ramp? ribbon = null, Action? onClose = null, Picture? crest = null)
        : base(tag)
    {
        (Tag, Active) = (tag, false);
        Board = new PopupBoard(title, width, ribbon, onClose, crest);
        base.Add(Dim);
        base.Add(Board);
    }

    public Dim Dim { get; } = new(alpha: 0);

    public PopupBoard Board { get; }

    public Label Title => Board.Ribbon.Label;

    /// <summary>A label that has no width of its own wraps at the parchment's.</summary>
    public override void Add(Node child)
    {
        if (child is Label { MaxWidth: float.PositiveInfinity } label) (label.MaxWidth, label.Wraps) = (Board.InnerWidth, true);
        Board.Body.Add(child);
    }

    /// <summary>Puts a coin counter into the top left corner of the screen, for a popup that asks a price.</summary>
    protected CounterPill AddBalance()
    {
        var balance = new CounterPill(Icons.Coin).Named("Balance").At(BalanceSpot);
        base.Add(balance.With(new EachFrame(() => balance.Alpha = Math.Min(1, Dim.Alpha / Dim.Usual))));
        return balance;
    }
}
