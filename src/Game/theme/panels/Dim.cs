namespace Vexmoor.Game;

/// <summary>Dusk over the whole canvas, which takes every click. Fade it by its <see cref="Node.Alpha"/>.</summary>
public sealed class Dim : Clickable
{
    /// <summary>The alpha behind an open popup.</summary>
    public const float Usual = 0.5f;

    public Dim(float alpha = Usual) : base(Canvas.FullSize) => (Name, Alpha) = ("Dim", alpha);

    // One coat at half alpha leaves a sunny garden brighter than the popup, so this covers as two coats would.
    protected override void Draw(Painter painter) => painter.Fill(Bounds, Palette.Dusk.WithAlpha(2 - painter.Alpha) * Tint);
}
