namespace Vexmoor.Game;

/// <summary>The pictures of the cue and the shot controls, in canvas pixels.</summary>
public static class ShotArt
{
    /// <summary>The default stick. Every stick's picture has these proportions, with its tip at the left.</summary>
    public static readonly Picture Cue = Picture.Load("shot/cue");

    public static readonly Picture AimWheel = Picture.Load("shot/aim-wheel");
    public static readonly Picture AimWheelFront = Picture.Load("shot/aim-wheel-front");
    public static readonly Picture Arrowhead = Picture.Load("shot/arrowhead");
    public static readonly Picture CueShadow = Picture.Load("shot/cue-shadow");
    public static readonly Picture Ghost = Picture.Load("shot/ghost");
    public static readonly Picture GhostWarning = Picture.Load("shot/ghost-warning");
    public static readonly Picture HandArrows = Picture.Load("shot/hand-arrows");
    public static readonly Picture Placement = Picture.Load("shot/placement");
    public static readonly Picture PowerArrow = Picture.Load("shot/power-arrow");
    public static readonly Picture PowerFill = Picture.Load("shot/power-fill");
    public static readonly Picture PowerKnob = Picture.Load("shot/power-knob");
    public static readonly Picture PowerTrack = Picture.Load("shot/power-track");
    public static readonly Picture Ring = Picture.Load("shot/ring");
    public static readonly Picture SpinBall = Picture.Load("shot/spin-ball");
    public static readonly Picture SpinButton = Picture.Load("shot/spin-button");
    public static readonly Picture SpinDot = Picture.Load("shot/spin-dot");

    /// <summary>A sprite in world units, as large on the screen as it would be on a canvas.</summary>
    public static Sprite OnTable(Picture picture) => new(picture, picture.Size * TableLayout.Pixel);
}
