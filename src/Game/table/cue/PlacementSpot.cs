namespace Vexmoor.Game;

/// <summary>The disc under a ball in hand, which says whether it may be put down there.</summary>
public sealed class PlacementSpot() : Sprite(ShotArt.Placement, ShotArt.Placement.Size * TableLayout.Pixel)
{
    public void Show(Vector2 spot, bool isFree) =>
        (Active, WorldPosition, Tint) = (true, spot, isFree ? Palette.Meadow.Light : Palette.Berry.Base);
}
