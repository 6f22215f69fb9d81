namespace Vexmoor.Game;

/// <summary>The ripple on a tapped ball, which starts white and takes the ball's colour. It also marks obstacle balls.</summary>
public sealed class Brelko_TapParticle : Component
{
    public const string OpenTrigger = "IsOpen";

    private Color SaveColor = Color.White;

    public required Visual Sprites { get; init; }

    /// <summary>This one marks an obstacle ball, until the first strike.</summary>
    public bool IsExtraBalls { get; init; }

    public void OnTap(Vector2 position, Color color)
    {
        (Node.Active, Node.WorldPosition) = (true, position);
        (Sprites.Tint, SaveColor) = (Color.White, color);
        Node.Get<Animator>()?.SetTrigger(OpenTrigger);
    }

    public void SetColor() => Sprites.Tint = SaveColor;

    public void Disable() => Node.Active = false;

    protected override void OnEnable()
    {
        if (IsExtraBalls) Listen(Brelko_CueController.OnTurnStart, Disable);
    }
}
