/*
 * Builds a tray of test buttons wired to DebugControls, with a level field and a device label. The
 * DebugControls node must stay last in the initializer, because it takes both of them from
 * variables that are set as the earlier entries are built.
 */
namespace Vexmoor.Game;

internal static class DebugView
{
    public static Node Build() => new Tray(PanelStyle.Glass, padding: Space.Small)
    {
        new Row(Space.Small)
        {
            new TextBox("Level field", 120, height: 60).As(out var level),
            new Button("-1 life", ButtonStyle.Plum.Small, DebugControls.removeLives),
            new Button("+10 points", ButtonStyle.Plum.Small, DebugControls.addProgress),
            new Button("-1 minute", ButtonStyle.Plum.Small, DebugControls.addProgressTimeMin),
            new Button("-1 hour", ButtonStyle.Plum.Small, DebugControls.addProgressTimeHour),
        },
        new Label("", TextStyle.LightNote).As(out var device),
        new DebugControls { LevelField = level, DeviceField = device },
    }.At(0, 330);
}
