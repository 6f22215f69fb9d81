namespace Vexmoor.Platform.Tests;

/// <summary>An empty running game with a loopback server.</summary>
public abstract class ServedTest : IDisposable
{
    protected ServedTest() => Server = Host.UseServer();

    protected HeadlessHost Host { get; } = HeadlessHost.Showing(() => new Node());

    protected LoopbackServer Server { get; }

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }
}
