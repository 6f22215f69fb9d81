namespace Vexmoor.Game;

/// <summary>The ice around a multi-hit ball, with the hits it will still take. It lies in the ball's own units.</summary>
public sealed class HitCounter : Node
{
    private const float ShellRadius = 0.6f;
    private const float ShellHeight = 1;
    private const float PictureSide = 1.5f;

    /// <summary>By the hits left, less one: the ice cracks as they run out.</summary>
    private static readonly Picture[] _TempSprites =
        [Picture.Load("table/shell-1"), Picture.Load("table/shell-2"), Picture.Load("table/shell-3")];

    private readonly Sprite _ice = new(_TempSprites[^1], PictureSide);
    private readonly Label _number = new("", TextStyle.Outlined(34, Palette.Sky));

    public HitCounter() : base("HitCounter")
    {
        (Tag, Layer, SortOrder, Active) = (TableTags.Bumper, TableLayers.HitCapsules, TableOrder.HitCounters, false);
        var shell = new CapsuleCollider(ShellRadius, ShellHeight, CapsuleAxis.Depth) { Material = TableMaterials.Cushion };
        Block = Attach(new Brelko_BlockCollider { CapsuleColliders = Attach(shell) });
        Block.SwitchOff();
        AddRange([_ice, _number.Scaled(TableLayout.Pixel / TableLayout.BallScale)]);
    }

    public Brelko_BlockCollider Block { get; }

    public static Picture Shell(int hits) => _TempSprites[Math.Min(hits, _TempSprites.Length) - 1];

    /// <summary>With no hits left the ice goes, and its collider with it.</summary>
    public void Show(int hits)
    {
        Active = hits > 0;
        if (Active) (_ice.Picture, _number.Text) = (Shell(hits), $"{hits}");
    }
}
