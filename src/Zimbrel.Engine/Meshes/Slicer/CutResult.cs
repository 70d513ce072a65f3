namespace Zimbrel.Engine.Meshes;

/// <summary>What came of cutting a <see cref="Sliceable"/>. There are parts only if the plane split it.</summary>
/// <param name="WasSplit">Whether there was geometry on both sides of the plane.</param>
/// <param name="Below">The new object on the plane's negative side.</param>
/// <param name="Above">The new object on the side that its normal points to.</param>
public sealed record CutResult(bool WasSplit, SceneObject? Below, SceneObject? Above)
{
    public static CutResult Missed { get; } = new(false, null, null);
}
