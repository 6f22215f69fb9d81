namespace Vexmoor.Platform.Animation;

/// <summary>Maps the share of a tween's time that has passed to the share of its way.</summary>
public delegate float Ease(float time);
