using System.Numerics;

namespace Tests.Shared;

/// <summary>Compares vectors within a tolerance, for positions and scales that tweens reach by floating-point steps.</summary>
public static class VectorAssert
{
    /// <summary>Fails unless <paramref name="actual"/> lies within <paramref name="tolerance"/> of <paramref name="expected"/>.</summary>
    public static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-4f)
        => Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, got {actual}.");
}
