/*
 * Builds the introduction cards and the two pointers, and hands them to one FeatureMessages that
 * sits in the same node. The cards play the demos of IntroductionDemos. The pointers get their
 * subjects through delegates, so they follow the state of the level when asked, not when built.
 */
namespace Vexmoor.Game;

internal static class IntroductionsView
{
    private const float PocketLight = 100;
    private const float BallLight = 110;
    private const string BallInHandText = "Hold the cue ball and\ndrag it to any free spot";

    public static Node Build()
    {
        var messages = new FeatureMessages
        {
            Panels = IntroductionDemos.ByFeature.ToDictionary(demo => demo.Key, Node (demo) => new IntroductionCard(demo.Value)),
            _PotBallsTutorialPanel = new IntroductionCard(IntroductionDemos.PotBalls),
            _HightlightPocketTutorialMask = BuildPocketPointer(),
            _CueBallInHandTutorialPanel = BuildBallInHandHint(),
        };
        // Setting a panel on messages does not place it in the scene, so the panels are also held
        // by this node.
        return new Node("Introductions") { messages }
            .Holding(messages.Panels.Values)
            .Holding(messages._PotBallsTutorialPanel, messages._HightlightPocketTutorialMask)
            .Holding(messages._CueBallInHandTutorialPanel);
    }

    /// <summary>
    /// Without a lit pocket the list of subjects is empty, so there is nothing to point at.
    /// </summary>
    private static Coach BuildPocketPointer() =>
        new("PocketPointer", new SpeechPlate("Pot into this pocket") { IntroductionCard.Prompt("Click to play") })
        {
            HasHand = false,
            Subjects = () => Brelko_LevelHandler.Instance.HighlightPockets is { } pocket
                ? [Coach.Around(pocket.Node.WorldPosition, PocketLight)]
                : [],
        };

    /// <summary>A cue ball in hand has a hand on it already.</summary>
    private static Coach BuildBallInHandHint() => new("BallInHandHint", new SpeechPlate(BallInHandText))
    {
        HasHand = false,
        Subjects = () => [Coach.Around(Brelko_CueController.Instance.Node.WorldPosition, BallLight)],
    };
}
