namespace Zimbrel.Engine.Meshes;

/// <summary>A step of an outline between two numbered points, with the inside on its left.</summary>
internal readonly record struct Edge(int From, int To);
