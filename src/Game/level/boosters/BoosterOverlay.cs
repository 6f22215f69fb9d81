namespace Vexmoor.Game;

/// <summary>The Extra Shots booster as it shows itself over the table, before it flies to the shot counter.</summary>
public sealed class BoosterOverlay : Node
{
    private const float DimAlpha = 0.6f;

    public BoosterOverlay() : base("BoosterOverlay")
    {
        Active = false;
        AddRange([Dimmer, Content]);
    }

    public Dim Dimmer { get; } = new(DimAlpha);

    public Node Content { get; } = new()
    {
        new Particles(RewardEffects.Trail, playsWhenShown: true),
        new Vignette(Icons.ExtraShots, side: 280),
        new Label($"+{Brelko_StaticData.Plus3MovesCounts} Shots", TextStyle.Banner.OfSize(84)).At(0, -190),
    };
}
