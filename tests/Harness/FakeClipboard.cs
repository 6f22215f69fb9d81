/*
 * Keeps clipboard text in memory, starting empty, with a separate instance for each HeadlessHost.
 */
namespace Vexmoor.Harness;

public sealed class FakeClipboard : IClipboard
{
    public string Text { get; set; } = "";
}
