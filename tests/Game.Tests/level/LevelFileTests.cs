/*
 * Checks the shipped level records and the choice between them and a level sent from outside. The
 * first two tests ask `LevelCatalog` directly, and the last puts a `RemoteLevel` into the game's
 * configuration, goes to the table and sees which record was loaded.
 */
namespace Vexmoor.Game.Tests;

public sealed class LevelFileTests
{
    /// <summary>
    /// Lazy, so each enumeration calls `BuiltIn` again for every index.
    /// </summary>
    private static IEnumerable<LevelData> Shipped => LevelCatalog.Indexes().Select(LevelCatalog.BuiltIn);

    [Fact]
    public void Every_shipped_level_can_be_played_and_counts_its_balls_right()
    {
        Assert.Equal(Enumerable.Range(0, 26), LevelCatalog.Indexes().Take(26));
        Assert.All(Shipped, level =>
        {
            Assert.Empty(LevelRules.Faults(level));
            Assert.Equal(level._BallsID.Count, level._TotalBalls);
            Assert.True(level._IsRandomPosition || level._MandantoryBallPosition.Count == level._BallsID.Count);
        });
    }

    [Fact]
    public void An_index_past_the_list_plays_the_last_level() =>
        Assert.Equal(Shipped.Last().LevelName, LevelCatalog.BuiltIn(5000).LevelName);

    /// <summary>
    /// The first two rows send the same text, used on level 3 and refused on level 10, so the level
    /// matters as well as the record. The other rows break one at a time the JSON, the balls, the
    /// table or the cue spot.
    /// </summary>
    [Theory]
    [InlineData(3, """{"LevelName":"Remote","_TotalMoveCounts":4,"_BallsID":[{}]}""", true)]
    [InlineData(10, """{"LevelName":"Remote","_TotalMoveCounts":4,"_BallsID":[{}]}""", false)]
    [InlineData(3, """{"LevelName":"Remote","_TotalMoveCounts":4,""", false)]
    [InlineData(3, """{"LevelName":"Remote","_TotalMoveCounts":4}""", false)]
    [InlineData(3, """{"LevelName":"Remote","_TotalMoveCounts":1,"LevelMode":1}""", false)]
    [InlineData(3, """{"LevelName":"Remote","_TotalMoveCounts":4,"_BallsID":[null],"_TableData":null}""", false)]
    [InlineData(3, """{"LevelName":"Remote","_TotalMoveCounts":4,"_BallsID":[{"BallsID":40}]}""", false)]
    [InlineData(3, """{"LevelName":"Remote","_TotalMoveCounts":4,"_BallsID":[{}],"_TableData":{"TableID":99}}""", false)]
    [InlineData(3, """{"LevelName":"Remote","_TotalMoveCounts":4,"_BallsID":[{}],"_WhiteBallPosition":{"x":9}}""", false)]
    public void A_remote_level_replaces_the_built_in_one_only_if_it_can_be_played(int level, string text, bool isUsed)
    {
        using var game = TestGame.AtLevel(level).PassStartScreen();
        var remote = new RemoteLevel { LevelIndex = level - 1, LevelString = text };
        // The remote level must be in place before `ReachTable` loads the record. Its index counts
        // from 0, so level 3 is stored as 2.
        GameConfig.Instance.default_data.firebase_level_data.LevelGroup[0].Data.Add(remote);

        game.ReachTable();

        var expected = isUsed ? "Remote" : LevelCatalog.BuiltIn(level - 1).LevelName;
        Assert.Equal(expected, Brelko_LevelHandler.Instance._CurrentLevelData.LevelName);
    }
}
