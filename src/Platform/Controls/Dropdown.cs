namespace Vexmoor.Platform.Controls;

/// <summary>Shows one of its options, and opens a list of them all when clicked.</summary>
public class Dropdown : Clickable
{
    private const int MostRowsInView = 8;
    private const int ListOrder = 30_000;

    private readonly Label _caption;
    private readonly Func<string, Clickable> _buildRow;
    private Node? _list;
    private int _index;

    /// <param name="buildRow">Makes the list's row for an option. Nothing is drawn behind the rows.</param>
    /// <param name="background">Drawn behind the caption.</param>
    public Dropdown(Vector2 size, Label caption, Func<string, Clickable> buildRow, Node? background = null) : base(size)
    {
        (_caption, _buildRow) = (caption, buildRow);
        AddRange(new[] { background, caption }.OfType<Node>());
    }

    /// <summary>Raised when the player picks another option, not when <see cref="Index"/> is set.</summary>
    public event Action<int>? Changed;

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = [.. value];
            Close();
            Choose(Index);
        }
    } = [];

    /// <summary>Kept within the options.</summary>
    public int Index
    {
        get => _index;
        set => Choose(value);
    }

    public bool IsOpen => _list is not null;

    public override bool IsBound => Options.Count > 0;

    public void Close()
    {
        (var list, _list) = (_list, null);
        list?.Destroy();
    }

    protected internal override void OnClick()
    {
        if (Options.Count > 0 && !IsOpen) Open();
        base.OnClick();
    }

    private void Open()
    {
        var rows = Options.Select((option, index) => _buildRow(option).Set(row => row.Bind(() => Pick(index)))).ToList();
        var size = new Vector2(rows.Max(row => row.Size.X), rows.Take(MostRowsInView).Sum(row => row.Size.Y));
        var view = new ScrollView(size).Holding(rows).At(PlaceFor(size));
        view.ScrollIntoView(rows[Index]);

        // Its own order lifts the list over its neighbours and out of any scroll view's mask.
        _list = new Node("Options") { new Surround(Close), view, new CloseWhenHidden(this) }.Sorted(ListOrder);
        Add(_list);
    }

    /// <summary>Below the box, or above it where the list would run off the screen.</summary>
    private Vector2 PlaceFor(Vector2 list)
    {
        var bottom = Camera.Main.WorldToCanvas(ToWorld(Bounds.Min - Vector2.UnitY * list.Y)).Y;
        var side = bottom >= -Canvas.Height / 2 ? -1 : 1;
        return Bounds.Centre + new Vector2(0, side * (Size.Y + list.Y) / 2);
    }

    private void Pick(int index)
    {
        Close();
        if (index == Index) return;

        Choose(index);
        Changed?.Invoke(index);
    }

    private void Choose(int index)
    {
        _index = Math.Clamp(index, 0, Math.Max(0, Options.Count - 1));
        _caption.Text = Options.Count > 0 ? Options[_index] : "";
    }

    /// <summary>Covers everything around the open list, so that a press elsewhere does nothing but close it.</summary>
    private sealed class Surround(Action close) : Control(Vector2.Zero, picture: null)
    {
        public override bool Contains(Vector2 local) => true;

        protected internal override void OnPress() => close();
    }

    private sealed class CloseWhenHidden(Dropdown owner) : Component
    {
        protected override void OnDisable() => owner.Close();
    }
}
