namespace Vexmoor.Harness;

/// <summary>How a level went.</summary>
public readonly record struct LevelResult(bool IsWon, int ShotsTaken, int ShotsAllowed);

/// <summary>A player. It reads the table to choose a shot, and then takes it by the pointer alone.</summary>
/// <param name="noise">The standard deviation of its aim, in degrees.</param>
/// <param name="seed">For its unsteady hand, which must not use up the game's own chance.</param>
public sealed class Bot(TestGame game, float noise = 0, int seed = 1)
{
    /// <summary>Even a steady hand allows for this many degrees, because its forecasts are not exact.</summary>
    private const float LeastAimError = 0.15f;

    private readonly Random _hand = new(seed);

    private static Brelko_UIHandler Hud => Brelko_UIHandler.Instance;

    private bool IsCueThrusting => game.Cue is { _isstartedshoot: true } or { ShotPowerIndicator.isShortTacking: true };

    private static bool IsLevelOver => Hud._IsGameCompleted || Hud._IsTempGameCompleted;

    private static bool AreItemsComing => Brelko_MoveHandle.Instance.IsPlacing;

    /// <summary>Plays the table in view until it is cleared or the shots run out.</summary>
    public LevelResult PlayLevel()
    {
        var shots = 0;
        while (WaitForTurn())
        {
            if (TakeShot()) shots++;
        }

        return new LevelResult(Hud._IsWinning, shots, Hud._TotalMoves);
    }

    /// <summary>Plays one shot through to the end of its turn. The cue must be ready.</summary>
    /// <inheritdoc cref="Strike"/>
    public bool TakeShot()
    {
        var hasStruck = Strike();
        game.WaitForTurnEnd();
        return hasStruck;
    }

    /// <summary>Chooses a shot and plays it, and returns while the balls roll.</summary>
    /// <returns>False if a moveable pocket ended the turn first, by taking the cue ball or the last of the others.</returns>
    public bool Strike()
    {
        // A magnet that is still growing has no settled reach.
        game.RunUntil(() => !Brelko_TableHandler.Instance.WindZone.Node.IsTweening);
        var shot = new ShotPlanner(Math.Max(noise, LeastAimError)).Choose().TurnedBy(noise * BellCurveDraw());
        if (TableReading.Ride is { } ride) return StrikeInTime(shot, ride);

        game.AimAlong(shot.Angle).Shoot(shot.Power);
        return true;
    }

    /// <summary>Holds the pull until the moveable pocket has come to where the shot expects it.</summary>
    private bool StrikeInTime(Shot shot, PocketRide ride)
    {
        var (planned, lap) = (ride.Seconds, ride.Track.LapSeconds);
        var wait = Surroundings.LeadSeconds - Brelko_PowerHandle.ThrustSeconds(shot.Power);
        if (!game.AimAlong(shot.Angle).CanShoot) return false;

        game.PullStick(shot.Power).RunUntil(() => (ride.Seconds - planned + lap) % lap >= wait || IsLevelOver);
        game.Release();
        game.RunUntil(() => game.Cue._isballmoving || !IsCueThrusting);
        return game.Cue._isballmoving;
    }

    /// <summary>Does what any lesson asks on the way. False when the level has ended instead.</summary>
    private bool WaitForTurn()
    {
        do
        {
            game.PassLessons().RunUntil(() => IsLevelOver || game.IsInLesson || (game.CanShoot && !AreItemsComing));
        }
        while (game.IsInLesson);

        return !IsLevelOver;
    }

    private float BellCurveDraw() => MathF.Sqrt(-2 * MathF.Log(1 - _hand.NextSingle())) * float.CosPi(2 * _hand.NextSingle());
}
