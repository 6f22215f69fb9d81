namespace Vexmoor.Harness;

// Tables on which pots, misses and combos are certain.
public sealed partial class TestGame
{
    public int Score => OnceLoaded(() => Brelko_GameHandler.Instance.GameScore);

    public Brelko_StrikeHandler Strikes => OnceLoaded(() => Brelko_StrikeHandler.Instance);

    /// <summary>A ball just in front of each of the first so many pockets.</summary>
    public static LevelData Sitters(int balls) =>
        Layout(TableLayout.Centre, [.. TableLayout.Pockets.Take(balls).Select(pocket => pocket.Edge - pocket.Inward * 0.7f)]);

    /// <summary>Two balls in a line with the cue ball and the top right pocket, and one more.</summary>
    public static LevelData Pair()
    {
        var (edge, _, inward, _, _) = TableLayout.Pockets[2];
        return Layout(edge - inward * 5, edge - inward * 3.5f, edge - inward * 0.5f, new(-4, 0));
    }

    /// <summary>A ball that a soft shot straight ahead rolls into the far rings.</summary>
    public static LevelData LuckyShot()
    {
        var level = Layout(TableLayout.Centre - new Vector2(3.5f, 0), TableLayout.Centre - new Vector2(2, 0));
        (level.LevelMode, level.LukcyShot, level._TotalMoveCounts) = (LevelMode.LuckyShot, "far", 1);
        return level;
    }

    /// <summary>
    /// So many balls a step apart on the line from the cue ball to the top right pocket, and one more elsewhere. Touching
    /// balls would pass the blow on to the front one alone.
    /// </summary>
    public static LevelData InALine(int balls)
    {
        var (edge, _, inward, _, _) = TableLayout.Pockets[2];
        var line = Enumerable.Range(0, balls).Select(ball => edge - inward * (0.5f + ball));
        return Layout(edge - inward * 6, [.. line, new(-4, 0)]);
    }

    /// <summary>Drives the line of <see cref="InALine"/> into its pocket, each ball following the one it struck.</summary>
    public TestGame PotTheLine() => WaitForCue().AimAt(TableLayout.Pockets[2].Edge).Shoot(0.5f);

    public TestGame PotThePair() => WaitForCue().AimAt(TableLayout.Pockets[2].Edge).Shoot(0.4f);

    /// <summary>The bot takes a shot. It returns while the balls roll.</summary>
    public TestGame StrikeBestShot()
    {
        new Bot(WaitForCue()).Strike();
        return this;
    }

    public TestGame PlayShots(int count)
    {
        for (var shot = 0; shot < count; shot++) StrikeBestShot().WaitForTurnEnd();
        return this;
    }

    /// <summary>Nudges the cue ball towards the middle of the table, where it pots nothing.</summary>
    public TestGame Miss() => WaitForCue().AimAt(TableLayout.Centre + new Vector2(0.1f, 0)).Shoot(0.04f).WaitForTurnEnd();
}
