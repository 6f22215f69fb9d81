/*
 * Keys that GameAnalyticsConfig turns into event names, as "LevelFailed" into "On_Level_Failed_";
 * a new key needs its own case in PrefixOf.
 */
namespace Vexmoor.Game;

/// <summary>The kinds that <see cref="GameAnalyticsConfig.SetLevelEvents"/> knows.</summary>
public static class LevelEventKind
{
    public const string Started = "LevelStarted";
    public const string Failed = "LevelFailed";
    public const string Success = "LevelSuccess";
    public const string GiveUp = "LevelGiveUp";
    public const string PopUpClose = "LevelPopUpClose";
    public const string WhiteBallPocket = "WhiteBallPocket";
}
