namespace Vexmoor.Platform.Scenes;

public partial class Node
{
    /// <summary>Keeps the pointer from the controls behind this node, as a panel or a dim does.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>The pointer passes through this node and all below it.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>The controls from this node down still answer while <see cref="Control.InputEnabled"/> is off.</summary>
    public bool StaysLive { get; set; }

    internal bool IgnoresPointerInTree => IgnoresPointer || Parent is { IgnoresPointerInTree: true };

    internal bool StaysLiveInTree => StaysLive || Parent is { StaysLiveInTree: true };
}
