namespace Zimbrel.Engine.Physics;

/// <summary>What a cast met first.</summary>
/// <param name="Point">On the collider's surface, in the world.</param>
/// <param name="Distance">How far the ray or shape had travelled.</param>
public readonly record struct CastHit(Collider Collider, Vector3 Point, float Distance);
