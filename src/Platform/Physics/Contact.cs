namespace Vexmoor.Platform.Physics;

/// <summary>A hit, as one of the two colliders felt it.</summary>
/// <param name="Normal">From the other collider towards this one.</param>
/// <param name="RelativeVelocity">The other's velocity less this one's, just before the hit.</param>
/// <param name="Impulse">What this side received along the normal; never zero.</param>
public readonly record struct Contact(Collider Other, Vector3 Point, Vector2 Normal, Vector2 RelativeVelocity, Vector2 Impulse);

/// <summary>A component that hears of the hits on its node's colliders, after the step in which they fell.</summary>
public interface IContactListener
{
    void OnContact(Contact contact);
}
