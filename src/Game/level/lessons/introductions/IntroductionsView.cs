namespace Vexmoor.Game;

internal static class IntroductionsView
{
    private const float PocketLight = 100;
    private const float BallLight = 110;

    public static Node Build()
    {
        var messages = new FeatureMessages
        {
            Panels = IntroductionDemos.ByFeature.ToDictionary(entry => entry.Key, Node (entry) => new IntroductionCard(entry.Value)),
            _PotBallsTutorialPanel = new IntroductionCard(IntroductionDemos.PotBalls),
            _HightlightPocketTutorialMask = BuildPocketPointer(),
            _CueBallInHandTutorialPanel = BuildBallInHandHint(),
        };
        return new Node("Introductions") { messages }
            .Holding(messages.Panels.Values)
            .Holding(messages._PotBallsTutorialPanel, messages._HightlightPocketTutorialMask, messages._CueBallInHandTutorialPanel);
    }

    private static Coach BuildPocketPointer()
    {
        var pointer = new Coach("PocketPointer", new SpeechPlate("Pot into this pocket"))
        {
            Subjects = () => Brelko_LevelHandler.Instance.HighlightPockets is { } pocket
                ? [Coach.Around(pocket.Node.WorldPosition, PocketLight)]
                : [],
        };
        pointer.Hand.Alpha = 0;
        return pointer.Holding(IntroductionCard.Prompt("Click to play").At(0, -490));
    }

    private static Coach BuildBallInHandHint()
    {
        var hint = new Coach("BallInHandHint", new SpeechPlate("Hold the cue ball and\ndrag it to any free spot"))
        {
            Subjects = () => [Coach.Around(Brelko_CueController.Instance.Node.WorldPosition, BallLight)],
        };
        hint.Hand.Drags(progress => new Vector2(hint.Hand.Position.X > 0 ? -260 : 260, 0) * progress);
        return hint;
    }
}
