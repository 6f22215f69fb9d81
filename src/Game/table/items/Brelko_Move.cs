namespace Vexmoor.Game;

/// <summary>An item that waits in a pocket: a shot more, a shot less, or a hand that takes a ball away.</summary>
public sealed partial class Brelko_Move : Component
{
    /// <summary>The hand has started.</summary>
    public bool IsMoving { get; private set; }

    public void DoMove() => IsMoving = true;

    /// <summary>Flies a shot more or less from its pocket to the counter.</summary>
    public void OnStart(Brelko_Pots pocket) => Brelko_GameHandler.Instance.IsProcessing = false;

    /// <summary>Readies the hand, whose pocket has taken a ball.</summary>
    public void DoScale()
    {
    }
}
