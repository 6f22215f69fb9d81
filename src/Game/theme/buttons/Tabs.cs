/*
 * Builds one clickable per title, each holding two looks in the same place: a gold key with its
 * own label, and a quiet title. Choosing a tab only switches which look is active, through _looks,
 * whose order has to match the tab indices. A click goes through Pick, which sets Selected and
 * then calls onSelect.
 */
namespace Vexmoor.Game;

/// <summary>A groove of titles, with a gold key on the chosen one.</summary>
public sealed class Tabs : Panel
{
    private const float Height = 70;

    private readonly List<(Node Key, Node Title)> _looks = [];

    /// <param name="onSelect">Called when the player picks another tab, not when <see cref="Selected"/> is set.</param>
    public Tabs(IReadOnlyList<string> titles, Action<int>? onSelect = null, float tabWidth = 200)
        : base(PanelStyle.Track, titles.Count * tabWidth + Space.Tiny, Height)
    {
        Buttons = [.. titles.Select((title, index) => BuildTab(title, tabWidth, () => Pick(index, onSelect)))];
        Add(new Row().Holding(Buttons).At(0, 1));
        // Comes after the tabs are built, because the setter can only switch looks that BuildTab
        // has already put in _looks.
        Selected = 0;
    }

    /// <summary>The tabs themselves, to hang badges on.</summary>
    public IReadOnlyList<Clickable> Buttons { get; }

    public int Selected
    {
        get;
        set
        {
            // A value that matches no tab, such as -1, leaves all titles quiet.
            field = value;
            foreach (var (index, look) in _looks.Index()) (look.Key.Active, look.Title.Active) = (index == value, index != value);
        }
    }

    private Clickable BuildTab(string title, float width, Action onClick)
    {
        var size = new Vector2(width, Height - 4);
        var room = width - Space.Large;
        var key = new Sprite(ButtonArt.Of(ButtonStyle.Gold, size, PressState.Normal))
        {
            new Label(title, TextStyle.Outlined(29, Palette.Brass)) { MaxWidth = room }.At(0, 3),
        };
        var quietTitle = new Label(title, TextStyle.LightHeading.OfSize(28).In(Palette.Lilac)) { MaxWidth = room };
        _looks.Add((key, quietTitle));
        return new Clickable(size) { key, quietTitle }.Named(title).Set(tab => tab.Bind(onClick));
    }

    private void Pick(int index, Action<int>? onSelect)
    {
        if (index == Selected) return;

        // Set before the callback, so a handler that reads Selected sees the new index.
        Selected = index;
        onSelect?.Invoke(index);
    }
}
