namespace Vexmoor.Game;

/// <summary>Small conversions and checks that every feature uses.</summary>
public static partial class Extends
{
    public static void SetEnable(this Node node) => node.Active = true;

    public static void SetDisable(this Node node) => node.Active = false;

    /// <summary>The node and all its parents are active.</summary>
    public static bool IsActive(this Node node) => node.ActiveInTree;

    /// <summary>Whether the system reports a network. No request is made.</summary>
    public static bool IsInternetConnection() => Network.IsReachable;

    /// <summary>True everywhere <b>except</b> in the level editor: the name reads the other way round.</summary>
    public static bool IsLevelEditor() => Brelko_LevelHandler.Existing is not { is_editor_mode: true };

    /// <summary>Whether a player record has been made on this device.</summary>
    public static bool IsGameData() => Prefs.IsSet(Playerprefs.GameDataAvailable);

    public static void SetGameData() => Prefs.SetFlag(Playerprefs.GameDataAvailable);
}
