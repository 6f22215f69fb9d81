namespace Vexmoor.Game;

/// <summary>The front of the live player record. Nothing here saves it: see <see cref="ServerConfig.UpdateData"/>.</summary>
public static partial class Data
{
    /// <summary>The live record. A login or a reset replaces it, so hold on to none of it across frames.</summary>
    public static server_data Record => ServerConfig.Instance.server_updated_data;

    /// <summary>The level to play next, counted from 0.</summary>
    public static int CurrentLevelIndex() => Record.current_data.current_level_index;

    /// <summary>The level's number as it is shown and reported; always 1 in the level editor.</summary>
    public static int CurrentLevelNumber() => Extends.IsLevelEditor() ? CurrentLevelIndex() + 1 : 1;

    public static void SetCurrentLevelIndex(int index) => Record.current_data.current_level_index = index;

    public static string GetUserName() => Record.user_profile.UserName;

    public static void UpdateUserName(string name) => Record.user_profile.UserName = name;

    public static int GetUserGender() => Record.user_profile.gender;

    public static void UpdateUserGender(int gender) => Record.user_profile.gender = gender;

    public static bool IsPrivacyPolicyRequire() => GameConfig.Instance.default_data.constant_data.is_privacy_policy_enable;

    public static bool IsNextAreaAvailable() =>
        AreaManager.Instance.CurrentArea < GameConfig.Instance.content_package_data.bundle_area_data.Count;

    /// <summary>The moment of a stamp, or <paramref name="fallback"/> when the text is 0 or no stamp.</summary>
    public static DateTime ReadTimestamp(string? stamp, DateTime fallback) =>
        Extends.TryUnpack(stamp, out var time) && time != default ? time : fallback;
}
