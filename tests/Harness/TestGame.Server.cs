namespace Vexmoor.Harness;

// What the loopback server holds of this player, as a guest.
public sealed partial class TestGame
{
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
}
