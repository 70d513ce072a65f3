/*
 * Takes the straight-line distance between the two values, so errors in several components add up
 * against one tolerance, and a distance equal to it passes.
 */
namespace Zimbrel.Tests;

/// <summary>Assertions that forgive rounding.</summary>
internal static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, got {actual}.");

    public static void Equal(Color expected, Color actual, float tolerance = 5e-3f) =>
        Assert.True(Vector4.Distance(expected.ToVector(), actual.ToVector()) <= tolerance, $"Expected {expected}, got {actual}.");
}
