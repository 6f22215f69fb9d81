/*
 * Builds the hidden story panel: a dimmed screen, the fox and a board whose button runs the
 * caller's onContinue. Closing the panel is left to that action.
 */
namespace Vexmoor.Game;

/// <summary>The fox's welcome, once the first prop stands.</summary>
internal static class StoryView
{
    private const float Seconds = 0.7f;

    private const string Story = "Splendid work! This estate was once the pride of the valley, but it has slept for years. "
        + "Every level you win earns a star, and every star wakes a little more of it. Shall we?";

    public static Node Build(Action onContinue)
    {
        var dim = new Dim();
        var fox = new CheeringFox().At(0, -260);
        var board = new PopupBoard("Welcome to Vexmoor!", 940).At(270, -130);
        board.Body.AddRange(
        [
            new Label(Story, TextStyle.Body.OfSize(38)) { MaxWidth = board.InnerWidth, Wraps = true },
            new Button("Continue", ButtonStyle.Main, onContinue),
        ]);

        // The entrances overlap: the dim settles at 0.3 s, when the board starts to grow, and the
        // fox arrives at 0.45 s from beyond its final x of -530.
        var enter = new Clip("Enter", Seconds)
            .Fade(dim, (0, 0), (0.3f, 0.35f))
            .MoveX(fox, (0, -1300), (0.45f, -530, Ease.OutBack))
            .Scale(board, (0.3f, 0), (Seconds, 1, Ease.OutBack));
        return new Node("Story") { dim, fox, board, new Animator(enter) { InRealTime = true } }.Hidden();
    }
}
