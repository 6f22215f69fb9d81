namespace Vexmoor.Game;

/// <summary>A wall below the table, which turns potted balls towards its middle.</summary>
public sealed class Brelko_PottedCollider : Component, IContactListener
{
    public void OnContact(Contact contact)
    {
        if (contact.Other.Body is not { } ball) return;

        var toTarget = Brelko_TableHandler.Instance.AddForcePoints.WorldPosition - ball.Node.WorldPosition;
        ball.Velocity = toTarget.Unit * ball.Velocity.Length();
    }
}
