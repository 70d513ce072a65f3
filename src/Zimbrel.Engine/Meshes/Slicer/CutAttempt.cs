using Zimbrel.Engine.Physics;

namespace Zimbrel.Engine.Meshes;

/// <summary>What one cut is to do: its plane, in the world, and the colliders to split along with the meshes.</summary>
public sealed record CutAttempt(Plane Plane, ColliderSplitter Colliders);
