/*
 * Checks the table templates as data and in play. The first test measures that portals, wind zone,
 * spikes and pocket tracks keep clear of one another, the second plays random shots on a crowded
 * table, and the third runs LevelClearance over the built-in levels. The templates are addressed
 * by their index in TableTemplates.All.
 */
namespace Vexmoor.Game.Tests;

public sealed class TemplateTests
{
    public static TheoryData<int> Templates => [.. Enumerable.Range(0, TableTemplates.All.Count)];

    [Theory]
    [MemberData(nameof(Templates))]
    public void A_templates_obstacles_can_all_be_switched_on_together(int id)
    {
        var template = TableTemplates.All[id];
        Vector2[] portals = [template.Portals.Blue, template.Portals.Pink];
        var exits = portals.Select(template.Portals.ExitOf).ToList();
        var zone = TableLayout.Pockets[(int)template.Zone].Hole;

        Assert.All(exits, exit => Assert.NotEqual(0, template.Portals.IsRow ? exit.X : exit.Y));
        Assert.All(portals, portal => Assert.True(Vector2.Distance(portal, zone) > Brelko_Windzone.radius + PortalPair.Reach));
        foreach (var track in template.Tracks)
        {
            // Faults looks at where balls lie, so the portal exits and points around the track are
            // laid out as balls.
            var level = TestGame.Layout(exits[0], [exits[1], .. LevelClearance.Lap(track)]);
            level._TableData = new TableData { TableID = id, IsSpikeActivated = true };
            Assert.Empty(LevelClearance.Faults(level));
            Assert.All(portals, portal => Assert.True(track.DistanceTo(portal) > PortalPair.Reach + PocketTrack.Reach));
        }
    }

    [Theory]
    [MemberData(nameof(Templates))]
    public void Random_shots_among_the_obstacles_all_come_to_an_end(int id)
    {
        using var breaks = new BreakShots(seed: id, BreakShots.Crowded(id, seed: id));

        while (breaks.Shots < 5) breaks.Play();

        // The lower bound proves that something did roll; the upper one catches balls that do not
        // settle.
        Assert.InRange(breaks.LongestRoll, 0.1, 15);
    }

    [Fact]
    public void No_level_lays_anything_on_its_own_obstacles()
    {
        using var game = TestGame.AtLevel(TestGame.PlainLevel).ReachTable();

        Assert.Empty(LevelCatalog.Indexes().SelectMany(
            index => LevelClearance.Faults(LevelCatalog.BuiltIn(index)),
            (index, fault) => $"Level {index + 1}: {fault}"));
    }
}
