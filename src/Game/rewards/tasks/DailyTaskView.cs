/*
 * Builds the daily task canvas; the window's close action and its dim look the controller up only
 * when used, since the window is made before the controller that is given it.
 */
namespace Vexmoor.Game;

internal static class DailyTaskView
{
    private static DailyTaskController Controller => DailyTaskController.Instance;

    public static Node Build()
    {
        var window = new DailyTaskPopup(() => Controller.CloseWithSound());
        window.Dim.Bind(() => Controller.CloseWithSound());

        return new Canvas("DailyTaskCanvas", SortOrders.Popups)
        {
            window,
            new DailyTaskController
            {
                DailyTaskScreen = window,
                TaskCounter = new Badge().Named("Task badge").At(SidePanel.BadgeSpot).Hidden(),
            },
            new TaskRewardController(),
        };
    }
}
