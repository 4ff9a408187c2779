/*
 * Judges two vectors by the distance between them, so a test passes despite float rounding in any
 * component.
 */
namespace Vavire.Tests;

/// <summary>Assertions that allow for rounding.</summary>
static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = 0.001f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, found {actual}.");
}
