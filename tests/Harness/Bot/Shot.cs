namespace Vexmoor.Harness;

/// <param name="Angle">The way the cue ball is sent, in degrees.</param>
/// <param name="Power">How far the stick is pulled, from 0 to 1.</param>
public readonly record struct Shot(float Angle, float Power)
{
    public Shot TurnedBy(float degrees) => this with { Angle = Angle + degrees };
}
