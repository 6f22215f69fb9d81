namespace Vexmoor.Game;

/// <summary>A note that points at something, with or without a shade over the rest.</summary>
public sealed class Brelko_ToolTips : Component
{
    public required Coach View { get; init; }

    /// <summary>The dim, and what the cue's ray hits when it is clicked.</summary>
    public required Node Shade { get; init; }

    /// <summary>Where it points, in the world.</summary>
    public Vector2 MaskArea { get; private set; }

    public void SetToolTip(ToolTipsData tip, bool ismaskactive)
    {
        MaskArea = tip.TargetPosition + tip.Offset;
        (View.Plate.Heading.Text, View.Plate.Label.Text) = (tip.HeaderData, tip.NotesData);
        if (tip.IconSprite is { } icon) View.Plate.Icon.Picture = icon;
        Shade.Active = ismaskactive;
        View.Open();
    }

    public void CloseToolTips() => View.Active = false;
}

/// <param name="HeaderData">Also the stored setting that keeps a pocket's tooltip from being shown twice.</param>
public sealed record ToolTipsData(
    string HeaderData, string NotesData, Vector2 TargetPosition, Vector2 Offset = default, Picture? IconSprite = null);
