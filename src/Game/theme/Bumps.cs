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

    /// <summary>Answers a click that was refused, on the thing that the player should heed instead.</summary>
    public static void Flinch(this Node node)
    {
        if (!node.IsTweening) node.PunchScale(-0.1f, seconds: 0.25f, vibrato: 2).InRealTime();
    }
}
