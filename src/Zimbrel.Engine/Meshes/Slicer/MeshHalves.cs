namespace Zimbrel.Engine.Meshes;

/// <summary>What a plane leaves of a mesh on either side of it: null where there is nothing.</summary>
/// <param name="Below">On the negative side.</param>
/// <param name="Above">On the side that the plane's normal points to.</param>
public readonly record struct MeshHalves(Mesh? Below, Mesh? Above);
