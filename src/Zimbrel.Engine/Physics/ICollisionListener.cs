namespace Zimbrel.Engine.Physics;

/// <summary>A component that is told when the rigid body on its object begins to touch something.</summary>
public interface ICollisionListener
{
    void OnCollisionBegin(Collision collision);
}
