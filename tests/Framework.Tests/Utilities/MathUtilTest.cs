/*
 * Checks the MathUtil helpers for angles, segments, easing, clamping and moving objects along one
 * axis. The numeric tests call the static methods directly, and Approach and Clamp are checked
 * twice because they both return the result and store it through their ref argument. Tests that
 * create a GameObject hold a HostFixture for their duration, and those that need a component
 * attach the empty Probe.
 */
using System.Numerics;
using Framework.Utilities;
using Platform.Objects;
using Platform.Spatial;

namespace Framework.Tests.Utilities;

public sealed class MathUtilTest
{
    /// <summary>
    /// Zero points along +Y and a quarter turn along +X, so the usual atan2 arguments are swapped.
    /// A direction of (-1, 0) would be -pi/2 and is expected one turn higher, at 4.712389.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 0f)]
    [InlineData(1f, 0f, 1.5707964f)]
    [InlineData(0f, -1f, 3.1415927f)]
    [InlineData(-1f, 0f, 4.712389f)]
    [InlineData(1f, 1f, 0.7853982f)]
    public void BearingStartsAlongPlusYAndGrowsClockwise(float x, float y, float expected)
    {
        Assert.Equal(expected, MathUtil.DirectionAngle(Vector2.Zero, new Vector2(x, y)), 6);
        Assert.Equal(expected, MathUtil.AngleOf(x, y), 6);
        Assert.Equal(expected, MathUtil.AngleOf(new Vector2(x, y)), 6);
    }

    [Fact]
    public void BearingInThreeDimensionsIgnoresZ()
    {
        // The x and y differences are (1, 0), a quarter turn; the z values 9 and -4 play no part.
        Assert.Equal(1.5707964f, MathUtil.DirectionAngle(new Vector3(1, 1, 9), new Vector3(2, 1, -4)), 6);
    }

    /// <summary>
    /// A full turn maps to 0. Otherwise whole turns are added or removed: 7 - 6.2831855 is about
    /// 0.7168, and -13 needs three turns added to reach 5.8496.
    /// </summary>
    [Theory]
    [InlineData(-0.5f, 5.7831855f)]
    [InlineData(6.2831855f, 0f)]
    [InlineData(0f, 0f)]
    [InlineData(7f, 0.7168145f)]
    [InlineData(-13f, 5.849556f)]
    public void WrapAngleStepsByWholeTurns(float angle, float expected)
    {
        Assert.Equal(expected, MathUtil.WrapAngle(angle), 5);
    }

    /// <summary>
    /// At these sizes one turn is smaller than the gap between neighbouring floats, so a loop
    /// subtracting a turn at a time would make no progress and never end.
    /// </summary>
    [Theory]
    [InlineData(1e9f)]
    [InlineData(-3e12f)]
    [InlineData(float.MaxValue)]
    public void WrapAngleEndsForHugeAngles(float angle)
    {
        Assert.InRange(MathUtil.WrapAngle(angle), 0f, 6.2831855f);
    }

    [Theory]
    [InlineData(float.PositiveInfinity)]
    [InlineData(float.NegativeInfinity)]
    [InlineData(float.NaN)]
    public void WrapAngleOfNoAngleIsNaN(float angle)
    {
        Assert.True(float.IsNaN(MathUtil.WrapAngle(angle)));
    }

    /// <summary>
    /// The segment runs from (0, 0) to (2, 0). Points past either end give that end, and (1, 3)
    /// drops straight down to (1, 0).
    /// </summary>
    [Theory]
    [InlineData(5f, 1f, 2f, 0f)]
    [InlineData(-5f, 1f, 0f, 0f)]
    [InlineData(1f, 3f, 1f, 0f)]
    public void ClosestPointStaysOnTheSegment(float px, float py, float ex, float ey)
    {
        var point = MathUtil.ClosestPointOnSegment(new Vector2(0, 0), new Vector2(2, 0), new Vector2(px, py));

        Assert.Equal(new Vector2(ex, ey), point);
    }

    [Fact]
    public void ClosestPointOnAPointSegmentIsThatPoint()
    {
        var a = new Vector2(3, 4);

        // A segment of zero length has no direction to project onto, and dividing by its squared
        // length would give NaN.
        Assert.Equal(a, MathUtil.ClosestPointOnSegment(a, a, new Vector2(9, 9)));
    }

    [Fact]
    public void ApproachEasesAFixedShareAndLandsWithinSnap()
    {
        float fade = 0;
        Assert.Equal(0.15f, MathUtil.Approach(ref fade, 1, 0.15f, 0.01f), 6);
        Assert.Equal(0.2775f, MathUtil.Approach(ref fade, 1, 0.15f, 0.01f), 6);

        // Counts the two calls above.
        int calls = 2;
        while (1 - fade >= 0.01f)
        {
            MathUtil.Approach(ref fade, 1, 0.15f, 0.01f);
            calls++;
        }
        // The loop stops once the gap is below the snap width, with the target not yet reached;
        // the next call closes the rest exactly, which easing alone would not do.
        Assert.NotEqual(1f, fade);
        Assert.Equal(1f, MathUtil.Approach(ref fade, 1, 0.15f, 0.01f));
        Assert.Equal(1f, fade);
        Assert.InRange(calls, 20, 40);
    }

    [Fact]
    public void ApproachWithoutSnapNeverArrives()
    {
        float v = 0;
        // After fifty steps the gap is 0.85^50, about 0.0003: tiny, but still open because a snap
        // of 0 never closes it.
        for (int i = 0; i < 50; i++) MathUtil.Approach(ref v, 1, 0.15f, 0);

        Assert.True(v < 1);
    }

    [Fact]
    public void ApproachAtTheTargetStaysThere()
    {
        float v = 0.5f;

        Assert.Equal(0.5f, MathUtil.Approach(ref v, 0.5f, 0.15f, 0.01f));
        Assert.Equal(0.5f, v);
    }

    [Theory]
    [InlineData(5f, 3f, 3f)]
    [InlineData(2f, 2f, 2f)]
    [InlineData(-1f, 0f, 0f)]
    public void FloatClampLimitsAndStores(float start, float result, float stored)
    {
        float v = start;

        Assert.Equal(result, MathUtil.Clamp(ref v, 0f, 3f));
        Assert.Equal(stored, v);
    }

    [Theory]
    [InlineData(5, 3, 3)]
    [InlineData(2, 2, 2)]
    [InlineData(-1, 0, 0)]
    public void IntegerClampLimitsAndStores(int start, int result, int stored)
    {
        int v = start;

        Assert.Equal(result, MathUtil.Clamp(ref v, 0, 3));
        Assert.Equal(stored, v);
    }

    [Fact]
    public void AxisWritesKeepTheOtherAxes()
    {
        using var app = new HostFixture();
        var go = new GameObject("Mover");
        go.Transform.LocalPosition = new Vector3(1, 2, 3);

        MathUtil.SetLocalX(go.Transform, 10);
        Assert.Equal(new Vector3(10, 2, 3), go.Transform.LocalPosition);
        MathUtil.SetLocalY(go.Transform, 20);
        Assert.Equal(new Vector3(10, 20, 3), go.Transform.LocalPosition);
        MathUtil.SetLocalZ(go.Transform, 30);
        Assert.Equal(new Vector3(10, 20, 30), go.Transform.LocalPosition);
        // The rect's anchored position must follow the local x and y that were written through the
        // transform.
        Assert.Equal(new Vector2(10, 20), go.Rect.AnchoredPosition);
    }

    [Fact]
    public void AxisMovesAddToOneAxisThroughAComponent()
    {
        using var app = new HostFixture();
        var probe = new GameObject("Mover").AddComponent<Probe>();
        probe.Transform.LocalPosition = new Vector3(1, 2, 3);

        MathUtil.MoveLocalX(probe, 1);
        MathUtil.MoveLocalY(probe, -2);
        MathUtil.MoveLocalZ(probe, 0.5f);
        MathUtil.SetLocalZ(probe, 7);

        // x is 1 + 1 = 2 and y is 2 - 2 = 0, while z ends at 7 because SetLocalZ replaces the
        // value instead of adding to it.
        Assert.Equal(new Vector3(2, 0, 7), probe.Transform.LocalPosition);
    }

    [Fact]
    public void PlanarDistanceUsesLaidOutPositionsAndIgnoresDepth()
    {
        using var app = new HostFixture();
        var a = new GameObject("A");
        var b = new GameObject("B");
        a.Transform.LocalPosition = new Vector3(0, 0, 5);
        b.Transform.LocalPosition = new Vector3(3, 4, -5);
        // The distance uses laid-out positions, so a step has to run after the local positions are
        // set.
        app.Host.Step();

        // 3 * 3 + 4 * 4 = 25, left as a square; the depth difference of 10 would add 100 if it
        // counted.
        Assert.Equal(25f, MathUtil.SqrPlanarDistance(a.Transform, b.Transform));
        Assert.Equal(25f, MathUtil.SqrPlanarDistance(a.AddComponent<Probe>(), b.AddComponent<Probe>()));
        Assert.Equal(25f, MathUtil.SqrPlanarDistance(new Vector2(1, 1), new Vector2(4, 5)));
    }

    /// <summary>
    /// Needs no behaviour of its own: the component overloads only need something attached to an
    /// object to reach its transform.
    /// </summary>
    private sealed class Probe : Behaviour
    {
    }
}
