namespace Vexmoor.Game;

/// <summary>The stars on their way from the counter to a card.</summary>
public sealed class StarFlights : Node
{
    private const float Side = 100;
    private const float SetOffDelay = 0.15f;

    private readonly Particles BlastExplosion = new(RewardEffects.Arrival);

    public StarFlights() : base("StarFlights") => Add(BlastExplosion);

    /// <summary>Flies one star between two world positions.</summary>
    public void Fly(Vector2 from, Vector2 to, Action onArrival)
    {
        var star = new Sprite(Icons.Star, Side).Named("FlyingStar");
        var trail = new Particles(RewardEffects.Trail, playsWhenShown: true);
        var flight = new Node { trail, star };
        Add(flight);
        flight.WorldPosition = from;

        // Two pulls that add up to the way there, and bend it by running at different speeds.
        var way = to - from;
        flight.MoveByWorld(way * new Vector2(-5, 1.5f), 0.7f).Delayed(SetOffDelay);
        flight.MoveByWorld(way * new Vector2(6, -0.5f), 0.6f).Delayed(SetOffDelay);

        star.TurnBy(-360, 0.9f);
        new Sequence(star).Then(star.ScaleTo(1.85f, 0.2f).Eased(Ease.Flash)).Then(star.ScaleTo(0.5f, 0.65f)).OnComplete(() =>
        {
            flight.Destroy();
            BlastExplosion.WorldPosition = to;
            BlastExplosion.Play();
            onArrival();
        });
    }
}
