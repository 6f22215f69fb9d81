/*
 * Gathers the main screen's lessons on one canvas and hands their nodes to the two handlers that
 * show and hide them. The nodes must come before the handlers in the initializer, which captures
 * each as it is added.
 */
namespace Vexmoor.Game;

internal static class OnboardingView
{
    /// <summary>On the right half of the level button, clear of its text.</summary>
    private static readonly Vector2 IdleHandSpot = new(185, -395);

    /// <summary>
    /// The story's button looks up the handler on the click, as the handler is created after it.
    /// </summary>
    public static Node Build() => new Canvas("Onboarding", SortOrders.Lessons)
    {
        new PointingHand().Named("Idle hand").At(IdleHandSpot).Hidden().As(out var idleHand),
        new Coach("LevelButtonLesson", new SpeechPlate("Play the next level to earn another star!")) { HandOffset = new(185, 40) }
            .As(out var levelButton),
        new Dim(0.4f).Named("TaskMask").Hidden().As(out var taskMask),
        StoryView.Build(() => Brelko_PlayingInfoHandler.Instance.ShowLevelButtonTutorial()).As(out var story),
        HowToPlayView.Build(),
        new Brelko_PlayingInfoHandler
        {
            NarrativePanel = story,
            TaskButtonMask = taskMask,
            ButtonHandMask = levelButton,
        },
        new AutoHandHandler { hand = idleHand },
    };
}
