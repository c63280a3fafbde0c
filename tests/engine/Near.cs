/*
 * Compares two vectors by the distance between them, so the default tolerance of 0.01 bounds both
 * axes together.
 */
namespace Quillory.Tests.Engine;

/// <summary>Assertions that forgive rounding.</summary>
internal static class Near
{
    public static void Equal(Vector2 expected, Vector2 actual, float tolerance = 0.01f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"Expected {expected}, got {actual}.");
}
