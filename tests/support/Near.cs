/*
 * Compares vectors by distance and rotations by angle in degrees, so that small rounding
 * differences pass; a difference of exactly the tolerance passes too.
 */
namespace Kiln.Tests;

/// <summary>Assertions with a tolerance.</summary>
public static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float within = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected}, found {actual}");

    public static void Equal(Quaternion expected, Quaternion actual, float degrees = 0.05f) =>
        Assert.True(Quaternion.Angle(expected, actual) <= degrees, $"Expected {expected.Euler}, found {actual.Euler}");
}
