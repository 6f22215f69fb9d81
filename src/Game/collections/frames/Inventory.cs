namespace Vexmoor.Game;

/// <summary>The grid of every frame on the profile's Frames tab.</summary>
public sealed class Inventory : Component
{
    /// <summary>Every frame with its art, in the table's order.</summary>
    public required List<ProfileFrameDetails> framesList { get; init; }

    public required Node ContentPanel { get; init; }

    public required Func<FrameCellDisplay> NewCell { get; init; }

    public List<FrameCellDisplay> Cells { get; } = [];

    public void GenerateContentFrameObjects()
    {
        if (Cells.Count > 0) return;

        foreach (var (index, frame) in framesList.Index())
        {
            frame.profileIndex = index;
            var cell = NewCell();
            (cell.Node.Name, cell.Node.Scale) = ($"Frame {index}", Vector2.One);
            cell.Show(frame);
            ContentPanel.Add(cell.Node);
            Cells.Add(cell);
        }

        ShowInUse(FrameData.SelectedFrame());
    }

    /// <summary>The tick and the glow on the frame in use, and every other cell with its lock.</summary>
    public void ShowInUse(string frameID)
    {
        if (Cells.Count == 0) return;

        foreach (var cell in Cells) cell.LockFrameinUI();
        Cells.Find(cell => cell.frameAsset.FrameId == frameID)?.ShowInUse();
    }

    public FrameCellDisplay? CellOf(ProfileFrameDetails frame) => Cells.Find(cell => cell.frameAsset == frame);

    public void Glow(FrameCellDisplay chosen)
    {
        foreach (var cell in Cells) cell.CurrentFrameImage.Active = cell == chosen;
    }
}
