using Zimbrel.Engine.Meshes;
using Zimbrel.Engine.Physics;

namespace Zimbrel.Game.Slicing;

/// <summary>Lets the slicer cut its object: every mesh and every collider below it.</summary>
public sealed class SliceMaker : Sliceable
{
    protected override CutAttempt PrepareData(Plane plane) => new(plane, new ColliderSplitter(Object, plane, Object.GetAllInSubtree<Collider>()));

    protected override void OnSliceFinished(CutResult result)
    {
    }
}
