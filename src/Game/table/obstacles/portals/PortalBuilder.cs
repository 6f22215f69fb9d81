/*
 * Builds both portals of a PortalPair, along with one glitter emitter that they share. Each portal
 * is a trigger with a Brelko_PortalHandler, which moves the ball and then calls ShowJump to flash
 * both ends. Whoever uses the node has to show it.
 */
namespace Vexmoor.Game;

/// <summary>Makes a pair of portals, hidden.</summary>
internal static class PortalBuilder
{
    /// <summary>Makes the portal's ring as wide as its reach.</summary>
    private const float ArtScale = 1.15f;

    private const float GulpSwell = 0.2f;
    private const float GulpSeconds = 0.35f;

    private static readonly ParticleStyle Glitter = new(Effects.Sparkle)
    {
        Burst = 12,
        Life = (0.3f, 0.55f),
        Size = (0.18f, 0.4f),
        EndScale = 0.2f,
        Speed = (1.5f, 3.5f),
        Drag = 4,
        Colors = [Color.White, Palette.Sky.Light, Palette.Blossom.Light],
        LeavesTrail = true,
    };

    public static Node Build(PortalPair pair)
    {
        var (blue, pink) = (ObstacleArt.BluePortal().Scaled(ArtScale), ObstacleArt.PinkPortal().Scaled(ArtScale));
        var glitter = new Particles(Glitter).Sorted(TableOrder.HitCounters);
        return new Node("Portals") { Portal(pair.Blue, blue), Portal(pair.Pink, pink), glitter }.Hidden();

        // The trigger is smaller than the reach by a ball's radius, so the two touch just when the
        // ball's middle is at Reach. In a row with portals at x -3 and 3, the left one sends a
        // ball to 2.45, which is 0.55 short of its twin.
        Node Portal(Vector2 place, Node art) => ObstacleViews.AmongBalls("Portal", TableLayers.Zones).At(place)
            .Holding(ObstacleViews.OnTable(art, TableOrder.Markings))
            .With(new SphereCollider(PortalPair.Reach - TableLayout.BallRadius) { IsTrigger = true })
            .With(new Brelko_PortalHandler
            {
                m_xaxis = pair.IsRow,
                m_effectposition = pair.IsRow ? pair.ExitOf(place).X : pair.ExitOf(place).Y,
                ShowJump = (from, to) =>
                {
                    // Both arts swell at once, so it does not matter which end the ball went in
                    // by.
                    Flash(from, blue);
                    Flash(to, pink);
                },
            });

        void Flash(Vector2 place, Node art)
        {
            glitter.WorldPosition = place;
            glitter.Play();
            // A second jump during the 0.35 seconds must not punch a scale that is already
            // swollen.
            if (!art.IsTweening) art.PunchScale(GulpSwell, GulpSeconds, vibrato: 3).InRealTime();
        }
    }
}
