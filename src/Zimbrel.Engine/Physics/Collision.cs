namespace Zimbrel.Engine.Physics;

/// <summary>The beginning of a touch between two bodies.</summary>
/// <param name="Other">The object of the other rigid body, or of the other collider if it has none.</param>
/// <param name="RelativeVelocity">The other's velocity as seen from this body, just before they met.</param>
public readonly record struct Collision(SceneObject Other, Vector3 RelativeVelocity);
