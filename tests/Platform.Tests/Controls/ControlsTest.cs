/*
 * Gives each test its own headless host with an empty canvas, which derived classes fill through
 * Show; xUnit disposes the instance, and with it the host, after the test.
 */
namespace Vexmoor.Platform.Tests.Controls;

/// <summary>A running game with an empty canvas to put controls on.</summary>
public abstract class ControlsTest : IDisposable
{
    protected static readonly TextStyle Plain = new(40, Color.White);

    protected HeadlessHost Host { get; } = HeadlessHost.Showing(() => new Canvas("Ui"));

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Clickable Button(string text) => new(new Vector2(200, 100)) { new Label(text, Plain) };

    protected T Show<T>(T node) where T : Node
    {
        Host.Shown("Ui").Add(node);
        return node;
    }
}
