/*
 * Checks the easing curves at known points, then a motion system that no engine drives. The curve
 * tests call MotionEasing.Evaluate directly. The last test needs the fixture only for an object to
 * scale, since time passes in its own system only through Advance.
 */
using System.Numerics;
using Platform.Motion;

namespace Platform.Tests.Motion;

public sealed class MotionEasingTest
{
    /// <summary>
    /// The middles follow from the formulas: InQuad gives 0.5 * 0.5 = 0.25, OutQuad mirrors it to
    /// 0.75, and OutBounce first touches 1 at t = 1 / 2.75.
    /// </summary>
    [Theory]
    [InlineData(MotionEase.Linear, 0.25f, 0.25f)]
    [InlineData(MotionEase.InQuad, 0.5f, 0.25f)]
    [InlineData(MotionEase.OutQuad, 0.5f, 0.75f)]
    [InlineData(MotionEase.InOutQuad, 0.5f, 0.5f)]
    [InlineData(MotionEase.InOutBack, 0.5f, 0.5f)]
    [InlineData(MotionEase.InOutBounce, 0.5f, 0.5f)]
    [InlineData(MotionEase.OutBounce, 1 / 2.75f, 1f)]
    public void EveryCurveRunsFromZeroToOneThroughItsKnownMiddle(MotionEase ease, float t, float expected)
    {
        Assert.Equal(0, MotionEasing.Evaluate(ease, 0), 4);
        Assert.Equal(1, MotionEasing.Evaluate(ease, 1), 4);
        Assert.Equal(expected, MotionEasing.Evaluate(ease, t), 4);
    }

    [Fact]
    public void InOutBackDipsBelowTheStartAndOvershootsTheEnd()
    {
        Assert.True(MotionEasing.Evaluate(MotionEase.InOutBack, 0.15f) < 0);
        Assert.True(MotionEasing.Evaluate(MotionEase.InOutBack, 0.85f) > 1);
    }

    [Fact]
    public void ASystemCanBeDrivenByItsOwnClock()
    {
        using var f = new MotionFixture();
        var target = f.Target;
        var system = new MotionSystem();
        system.Scale(target, new Vector3(3, 3, 3), 2).SetEase(MotionEase.Linear);

        // One of two seconds is half way from scale 1 to 3, hence 2.
        system.Advance(1);
        VectorAssert.Near(new Vector3(2, 2, 2), Platform.Spatial.Transform.Of(target).LocalScale);
        system.Advance(1);
        Assert.Equal(new Vector3(3, 3, 3), Platform.Spatial.Transform.Of(target).LocalScale);
        Assert.Equal(0, system.Count);
    }
}
