/*
 * Calls the analytics channels one after another and compares the complete list of events that
 * came out, so an unexpected event fails the test just as a missing one does.
 */
namespace Vexmoor.Game.Tests;

public class GameAnalyticsTests
{
    [Fact]
    public void Each_channel_names_its_event_and_the_silent_ones_send_nothing()
    {
        using var game = TestGame.AtLevel(15).WaitForRecord();
        // Starting the game may record events too, so only those after this count are compared.
        var (analytics, before) = (GameAnalyticsConfig.Instance, game.AnalyticsEvents.Count);

        analytics.ParamEvents("On_Shop_Opened", "");
        analytics.SetLevelEvents("WhiteBallPocket", 12);
        analytics.SetLevelEvents("levelstarted", 12);
        analytics.levelStartProgression(25);
        analytics.levelFailProgression(26);
        analytics.CustomSingleEvents("On_try_again:Level_3");
        // Indexes count from zero: 14 is level 15 and sends its event, while 13 and 199, levels 14
        // and 200, send none.
        foreach (var index in (int[])[13, 14, 199])
        {
            Data.SetCurrentLevelIndex(index);
            analytics.ConversionEvents();
        }

        AnalyticsEvent[] expected =
        [
            new("On_Shop_Opened", "Event Value", ""),
            new("On_CueBall_Pot_Level12"),
            new("On_Level_Fail> 25", "Level", 26L),
            new("On_Level_15_completed"),
        ];
        Assert.Equal(expected, game.AnalyticsEvents.Skip(before));
        Assert.Equal(["Users"], analytics.fields.Keys);
    }
}
