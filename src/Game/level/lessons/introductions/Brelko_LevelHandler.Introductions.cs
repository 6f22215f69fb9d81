namespace Vexmoor.Game;

// Opens the table for play, and introduces a feature on the level where it is first met.
public sealed partial class Brelko_LevelHandler
{
    private const float ObstacleHighlightDelay = 1;

    private void CheckInGameBoosters()
    {
        is_game_configure = true;
        CallAfter(ObstacleHighlightDelay, HighlightExtraBalls);
        FeatureMessages.Instance.OpenDue();
    }
}
