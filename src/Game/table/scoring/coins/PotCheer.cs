namespace Vexmoor.Game;

/// <summary>The points and the few coins that spring from a pocket. They pay nothing, and no turn waits for them.</summary>
internal static class PotCheer
{
    private const int Coins = 3;
    private const float CoinScale = 0.55f;

    /// <summary>Long enough for a coin from the farthest pocket, in real seconds.</summary>
    private const float Seconds = 3.5f;

    public static void Play(Node layer, Vector2 pocket, int score, Node counter, Particles glitter)
    {
        var inward = (TableLayout.Centre - pocket).Unit;
        var cheer = new Node("Pot cheer").Holding(
            new Sprite(Effects.Ring, 120) { Tint = Palette.Gold }.As(out var ripple),
            new Node().Scaled(CoinScale).As(out var spring),
            new Label($"+{score}", TextStyle.Banner.OfSize(58)).Sorted(SortOrders.Effects + 1).As(out var points));

        cheer.Attach(new Animator(new Clip("Cheer", Seconds)
            .Scale(ripple, (0, 0.4f), (0.5f, 1.7f, Ease.OutCubic))
            .Fade(ripple, (0.1f, 1), (0.5f, 0))
            .Move(points, (0, Vector2.Zero), (0.7f, inward * 110, Ease.OutCubic))
            .Scale(points, (0, 0), (0.3f, 1, Ease.OutBack), (0.9f, 1), (1.1f, 0, Ease.InBack))
            .RaiseAtEnd(cheer.Destroy))
        { InRealTime = true });

        layer.Add(cheer);
        cheer.WorldPosition = pocket;
        CoinBurst.Play(spring, Coins, counter, glitter, sound: null);
    }
}
