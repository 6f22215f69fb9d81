namespace Vexmoor.Game;

/// <summary>Owns the live player record, and keeps it in step with its file and with the game's server.</summary>
public sealed partial class ServerConfig : KeptSingleton<ServerConfig>
{
    public const string UserIdKey = "user_unique_id";

    /// <summary>The live record. A login may replace it whole, so keep no reference to it or its members.</summary>
    public server_data server_updated_data { get; set; } = new();

    /// <summary>A record has been applied since the start scene last opened. Nothing is saved before that.</summary>
    public bool IsGameLoaded { get; set; }
}
