namespace Vexmoor.Harness;

/// <summary>The server as a player may find it: none set up, set up and not there, slow, or failing.</summary>
public enum ServerState
{
    None,
    Absent,
    Slow,
    Failing,
}

// What the loopback server holds of this player, as a guest.
public sealed partial class TestGame
{
    /// <summary>The delays of a slow server, in seconds: within the game's waits, past the shorter, and past them all.</summary>
    private static readonly double[] SlowDelays = [2, 7, 12];

    /// <summary>Gives the server a record of this player before the first start: the prepared save, edited.</summary>
    public TestGame WithServerCopy(Action<server_data> edit)
    {
        var server = UseServer();
        return WithSave(save =>
        {
            var copy = RecordJson.Copy(save);
            edit(copy);
            server.StoreRecord(Profile.DeviceId, RecordJson.Write(copy));
        });
    }

    /// <summary>How many requests have reached the server, if there is one.</summary>
    public int ServerRequestCount => Server?.Requests.Count ?? 0;

    /// <summary>Points the game at a server in that state. A slow one takes one of its delays, chosen by the seed.</summary>
    public TestGame WithServer(ServerState state, int seed = 1)
    {
        if (state == ServerState.None) return this;

        var server = UseServer();
        server.Conduct = state switch
        {
            ServerState.Slow => Conduct.Slow(SlowDelays[(seed % SlowDelays.Length + SlowDelays.Length) % SlowDelays.Length]),
            ServerState.Failing => Conduct.Failing,
            _ => Conduct.Prompt,
        };
        if (state == ServerState.Absent) server.StopListening();
        return this;
    }
}
