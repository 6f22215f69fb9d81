namespace Vexmoor.Game;

public static class Bumps
{
    private const float Seconds = 0.3f;

    /// <summary>Makes a counter jump as it changes. However many jumps overlap, it ends at <paramref name="rest"/>.</summary>
    public static void Bump(this Node node, float amount = 0.18f, float rest = 1)
    {
        node.StopTweens();
        node.Scale = new Vector2(rest + amount);
        node.ScaleTo(rest, Seconds).Eased(Ease.OutBack).InRealTime();
    }
}
