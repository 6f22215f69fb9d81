namespace Vexmoor.Game;

/// <summary>The player's picture in the frame in use, with the chosen badge on its corner.</summary>
public sealed class Portrait : Node
{
    public Portrait(float side) : base("Portrait")
    {
        Size = new Vector2(side);
        Frame = new Sprite(ProfileArt.PortraitFrame, side);
        Picture = new Sprite(ProfileArt.MaleImage, side * 0.62f).At(0, side * 0.02f);
        Badge = new Sprite(null, side * 0.36f).At(side * 0.36f, -side * 0.36f).Hidden();
        AddRange([Frame, Picture, Badge]);
    }

    public Sprite Frame { get; }

    public Sprite Picture { get; }

    public Sprite Badge { get; }
}
