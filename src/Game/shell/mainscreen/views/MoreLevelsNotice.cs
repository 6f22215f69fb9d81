namespace Vexmoor.Game;

/// <summary>
/// Tells a player who has run out of something to do: every table cleared, every area decorated, or both. The areas cost about a
/// star a level, so a player usually finishes them while tables are left, and the notice must not say that the tables are done.
/// </summary>
public sealed class MoreLevelsNotice : Popup
{
    private readonly Label _heading = new("", TextStyle.Heading);
    private readonly Label _body = new("", TextStyle.Body);

    public MoreLevelsNotice() : base(PopupTags.MoreLevels, "Well played!", ribbon: Palette.Sky, onClose: StackManager.Back)
    {
        AddRange([new Vignette(Icons.Trophy), _heading, _body, new Button("OK", ButtonStyle.Green, StackManager.Back)]);
        Tell(areasDone: false, tablesCleared: true);
    }

    public void Tell(bool areasDone, bool tablesCleared) => (_heading.Text, _body.Text) = (tablesCleared, areasDone) switch
    {
        (true, true) => ("You have cleared every table and decorated every area.", "More of both are on their way."),
        (true, false) => ("You have cleared every table.", "More levels are on their way."),
        _ => ("You have decorated every area.", "More areas are on their way. Play on: the tables still wait."),
    };
}
