/*
 * Compares vectors by distance, and rotations by the shortest turn on each axis.
 */
namespace Quorble.Tests;

/// <summary>Compares vectors that have been through easing and rotations.</summary>
internal static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = 0.001f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected} but found {actual}.");

    /// <summary>
    /// Each axis is reduced to its signed shortest difference and compared with zero, so 359.99 and
    /// 0 match.
    /// </summary>
    public static void Angles(Vector3 expected, Vector3 actual) => Equal(Vector3.Zero, new Vector3(
        Maths.DeltaAngle(expected.X, actual.X), Maths.DeltaAngle(expected.Y, actual.Y),
        Maths.DeltaAngle(expected.Z, actual.Z)), 0.05f);
}
