namespace Vexmoor.Harness;

public sealed partial class TestGame
{
    /// <summary>The operator's settings: <c>game.Settings = game.Settings with { LiveServer = false }</c>.</summary>
    public AppSettings Settings
    {
        get => field ??= AppSettings.Load();
        set => ProvideFromNowOn(field = value);
    }

    /// <summary>Also points the game at the server, for its record, its configuration and its packages.</summary>
    public override LoopbackServer UseServer(LoopbackServer? shared = null)
    {
        var server = base.UseServer(shared);
        Settings = Settings with
        {
            LiveServerUrl = server.Address,
            RemoteConfigUrl = server.Address + LoopbackServer.ConfigPath,
            StorageUrl = server.Address + LoopbackServer.StoragePath,
        };
        return server;
    }
}
