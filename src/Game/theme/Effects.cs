namespace Vexmoor.Game;

/// <summary>White shapes for particles and highlights, to be tinted.</summary>
public static class Effects
{
    public static readonly Picture Confetti = Picture.Load("effects/confetti");
    public static readonly Picture Glow = Picture.Load("effects/glow");
    public static readonly Picture Puff = Picture.Load("effects/puff");
    public static readonly Picture Rays = Picture.Load("effects/rays");
    public static readonly Picture Ring = Picture.Load("effects/ring");
    public static readonly Picture Sparkle = Picture.Load("effects/sparkle");
}
