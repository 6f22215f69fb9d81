namespace Vexmoor.Game;

/// <summary>The main screen's way to the task window: the area's name, how far it has come, and what can be afforded.</summary>
public sealed class TaskButton : Button
{
    private const float ContentX = 46;

    private readonly Label _name = new("", TextStyle.Outlined(32, Palette.Sky)) { MaxWidth = 290 };
    private readonly Meter _meter = new(Palette.Brass, 250, 36);
    private readonly Badge _badge = new Badge().Named("TaskBadge").Hidden();

    public TaskButton(Action? onClick = null) : base("", ButtonStyle.Blue.Rimmed with { Size = new Vector2(462, 140) }, onClick)
    {
        Name = "Tasks";
        Face.AddRange(
        [
            new Sprite(Icons.Star, 98).At(-154, 0).Turned(8),
            _name.At(ContentX + 8, 22),
            _meter.At(ContentX - 8, -21),
            new Sprite(Icons.Chest, 58).At(164, -21),
        ]);
        Add(_badge.At(Size / 2 - new Vector2(22, 12)));
    }

    /// <param name="affordable">The count on the badge, which hides at 0.</param>
    public void Show(area_data? progress, int affordable)
    {
        _name.Text = progress?.area_name ?? "";
        _meter.Show(progress?.area_total_placed_objects ?? 0, progress?.area_total_objects ?? 0);
        (_badge.Text, _badge.Active) = ($"{affordable}", affordable > 0);
    }
}

/// <summary>The main screen's way to the area screen.</summary>
public sealed class AreasButton : Button
{
    public AreasButton(Action? onClick = null) : base("", ButtonStyle.Blue.Rimmed with { Size = new Vector2(150, 140) }, onClick)
    {
        Name = "Areas";
        Face.AddRange([new Sprite(Icons.Map, 82).At(0, 14), new Label("Areas", TextStyle.Outlined(29, Palette.Sky)).At(0, -35)]);
    }
}
