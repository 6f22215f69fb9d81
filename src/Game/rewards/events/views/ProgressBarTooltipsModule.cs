namespace Vexmoor.Game;

/// <summary>The list of what a chest step holds, on a plate above the step's cell.</summary>
public sealed class ProgressBarTooltipsModule : Node
{
    private readonly Tray _tray = new(PanelStyle.Plate, gap: Space.Small) { Padding = new Vector2(Space.Large, Space.Medium) };

    public ProgressBarTooltipsModule() : base("Chest contents")
    {
        (IgnoresPointer, Active) = (true, false);
        _tray.Add(new Label("Chest holds", TextStyle.LightHeading));
        _tray.Add(Entries);
        Add(_tray);
    }

    /// <summary>Where entries are made.</summary>
    public Row Entries { get; } = new(Space.Medium);

    public override Vector2 Size => _tray.Size;

    /// <summary>Stands over a box of the popup's board, without leaving the screen.</summary>
    public void StandOver(Box subject, float boardLeft, float boardRight)
    {
        var half = Size.X / 2;
        var x = Math.Clamp(subject.Centre.X, boardLeft + half, boardRight - half);
        Position = new Vector2(x, subject.Max.Y + Size.Y / 2 + Space.Tiny);
    }
}

/// <summary>One reward in the chest's list, with a tab for each way that rewards are told.</summary>
public sealed class ProgressBarTooltips : Node
{
    public ProgressBarTooltips()
    {
        Size = new Vector2(130, 150);
        for (var tab = 0; tab < 3; tab++)
        {
            var text = new Label("", TextStyle.Caption with { Sprites = [Icons.Infinity] }) { Markup = true };
            var icon = new Sprite(null, 96);
            Tabs.Add((icon, text));
            Add(new Node($"Tab {tab}") { icon.At(0, 18), text.At(0, -52) });
        }
    }

    /// <summary>0 for pre-game boosters and coins, 1 for lives, 2 for the rest.</summary>
    public List<(Sprite Icon, Label Text)> Tabs { get; } = [];

    public void SetPreGameBoosterTips(Picture icon, string text) => Show(0, icon, text);

    public void SetLivesTips(Picture icon, string text) => Show(1, icon, text);

    public void SetInGameBoosterTips(Picture icon, string text) => Show(2, icon, text);

    public void Show(int tab, Picture icon, string text)
    {
        CloseAllTabs();
        var (sprite, label) = Tabs[tab];
        (sprite.Picture, label.Text, sprite.Active, label.Active) = (icon, text, true, true);
        Name = text;
    }

    public void CloseAllTabs()
    {
        foreach (var (icon, text) in Tabs) (icon.Active, text.Active) = (false, false);
    }
}
