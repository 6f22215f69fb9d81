namespace Vexmoor.Platform.Controls;

/// <summary>A switch that each click flips. It shows one or the other of the looks that it is handed.</summary>
public class Toggle : Clickable
{
    private readonly Node? _onLook;
    private readonly Node? _offLook;

    public Toggle(Vector2 size, Node? onLook = null, Node? offLook = null, Picture? picture = null) : base(size, picture)
    {
        (_onLook, _offLook) = (onLook, offLook);
        AddRange(new[] { offLook, onLook }.OfType<Node>());
        onLook?.Active = false;
    }

    /// <summary>Raised when the player flips the switch, not when <see cref="IsOn"/> is set.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value) return;

            field = value;
            _onLook?.Active = value;
            _offLook?.Active = !value;
            OnStateChanged();
        }
    }

    /// <summary>A switch has its effect even if it is only read later.</summary>
    public override bool IsBound => true;

    protected internal override void OnClick()
    {
        IsOn = !IsOn;
        Changed?.Invoke(IsOn);
        base.OnClick();
    }
}
