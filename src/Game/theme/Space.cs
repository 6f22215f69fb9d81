namespace Vexmoor.Game;

/// <summary>Gaps and margins, in canvas pixels.</summary>
public static class Space
{
    public const float Tiny = 6;
    public const float Small = 12;
    public const float Medium = 24;
    public const float Large = 36;
    public const float Huge = 60;
}
