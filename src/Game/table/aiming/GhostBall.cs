namespace Vexmoor.Game;

/// <summary>Where the cue ball will be at its first contact. It warns of a ball that need not be potted.</summary>
public sealed class GhostBall() : Sprite(null, ShotArt.Ghost.Size * TableLayout.Pixel)
{
    public void Show(Vector2 centre, bool isWarning) =>
        (WorldPosition, Picture) = (centre, isWarning ? ShotArt.GhostWarning : ShotArt.Ghost);
}
