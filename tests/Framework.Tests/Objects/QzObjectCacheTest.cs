/*
 * Exercises the cached position, scale and colour of QzObject against the real transform.
 * RecordingObject logs the read hooks and exposes the cached fields, so a test can tell a cache
 * fill from a plain read. Tests that need the state before creation add the component to an
 * inactive object: the cache then stays unfilled until an axis is read or the object is activated.
 * The rest use active objects, whose cache is filled as soon as the component is added.
 */
using System.Numerics;
using Framework.Objects;
using Platform.Objects;
using Platform.Spatial;
using Platform.UI;

namespace Framework.Tests.Objects;

public sealed class QzObjectCacheTest : IDisposable
{
    private readonly HostFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    private static GameObject Placed(Vector3 position, Vector3 scale, bool active = true)
    {
        var go = new GameObject("Thing");
        // Deactivation has to come before the caller adds the component; on an active object,
        // adding it would run the creation reads at once.
        if (!active) go.SetActive(false);
        go.Transform.LocalPosition = position;
        go.Transform.LocalScale = scale;
        return go;
    }

    [Fact]
    public void CreationReadsPositionScaleAndColourOnce()
    {
        var go = Placed(new Vector3(1, 2, 3), new Vector3(4, 5, 6));
        var obj = go.AddComponent<RecordingObject>();

        Assert.Equal(new[] { "ReadPosition", "ReadScale", "ReadColor" }, obj.Log);
        Assert.Equal(new Vector3(1, 2, 3), obj.Position);
        // The cached scale is a single number taken from the x component, 4 out of (4, 5, 6).
        Assert.Equal(4f, obj.CachedScale);
        Assert.Equal(obj.VisualColor, obj.CachedColor);

        // These reads must leave the log at its three creation entries, which shows that neither
        // getter runs a read hook again.
        _ = obj.x;
        _ = obj.Scale;
        Assert.Equal(3, obj.Log.Count);
    }

    [Fact]
    public void ReadingAnAxisBeforeCreationFillsTheCacheButPositionDoesNot()
    {
        var go = Placed(new Vector3(1, 2, 3), new Vector3(4, 4, 4), active: false);
        var obj = go.AddComponent<RecordingObject>();
        // Writing the field directly bypasses the x property, planting a value that a later fill
        // must overwrite.
        obj._x = 9;

        Assert.Equal(new Vector3(9, 0, 0), obj.Position);
        Assert.Empty(obj.Log);

        // The x getter triggers the fill, so the planted 9 gives way to the transform's 1, and
        // Position then agrees with the transform.
        Assert.Equal(1f, obj.x);
        Assert.Equal(new[] { "ReadPosition", "ReadScale", "ReadColor" }, obj.Log);
        Assert.Equal(new Vector3(1, 2, 3), obj.Position);
    }

    [Theory]
    [InlineData("x")]
    [InlineData("y")]
    [InlineData("z")]
    public void AnAxisSetBeforeCreationHoldsOnceTheObjectIsActivated(string axis)
    {
        var go = Placed(new Vector3(1, 2, 3), Vector3.One, active: false);
        var obj = go.AddComponent<RecordingObject>();

        // The setter has to fill the cache before storing 7. If activation read the transform
        // again, the axis would fall back to 1, 2 or 3 and the log would hold more than three
        // entries.
        Set(obj, axis, 7);
        go.SetActive(true);

        Assert.Equal(7f, Get(obj, axis));
        Assert.Equal(new[] { "ReadPosition", "ReadScale", "ReadColor" }, obj.Log);
    }

    [Fact]
    public void AColourSetBeforeCreationHoldsOnceTheObjectIsActivated()
    {
        var go = Placed(Vector3.Zero, Vector3.One, active: false);
        var obj = go.AddComponent<RecordingObject>();
        var red = new ColorF(1, 0, 0, 1);

        // Activation must not replace this colour with the visual's own, which is what the
        // ReadColor hook would otherwise bring in.
        obj.Color = red;
        go.SetActive(true);

        Assert.Equal(red, obj.CachedColor);
    }

    private static void Set(QzObject obj, string axis, float v)
    {
        if (axis == "x") obj.x = v;
        else if (axis == "y") obj.y = v;
        else obj.z = v;
    }

    private static float Get(QzObject obj, string axis) => axis == "x" ? obj.x : axis == "y" ? obj.y : obj.z;

    [Fact]
    public void HookReadingAnAxisDuringTheFirstReadGetsTheCacheWithoutStartingOver()
    {
        var go = Placed(new Vector3(7, 0, 0), Vector3.One, active: false);
        var obj = go.AddComponent<RecordingObject>();
        float seen = -1;
        // The hook runs after the position has been read and while the fill is still in progress,
        // so x already holds 7. A nested read that began the fill again would repeat log entries
        // or recurse without end.
        obj.DuringReadScale = () => seen = obj.x;

        _ = obj.y;

        Assert.Equal(7f, seen);
        Assert.Equal(new[] { "ReadPosition", "ReadScale", "ReadColor" }, obj.Log);
    }

    [Fact]
    public void ScaleReadsTheTransformNotTheCache()
    {
        var obj = Placed(Vector3.Zero, new Vector3(1, 1, 1)).AddComponent<RecordingObject>();

        // Changing the transform directly leaves the cache behind: Scale then reports 3 while the
        // cached value stays 1.
        obj.Transform.LocalScale = new Vector3(3, 1, 1);

        Assert.Equal(3f, obj.Scale);
        Assert.Equal(1f, obj.CachedScale);
    }

    [Fact]
    public void SettingScaleMakesItUniform()
    {
        var obj = Placed(Vector3.Zero, new Vector3(1, 3, 5)).AddComponent<RecordingObject>();

        // One number replaces all three components, so the uneven (1, 3, 5) becomes (2, 2, 2) and
        // the cache follows.
        obj.Scale = 2;

        Assert.Equal(new Vector3(2, 2, 2), obj.Transform.LocalScale);
        Assert.Equal(2f, obj.CachedScale);
    }

    [Fact]
    public void WithoutAutoProjectionAxesMoveOnlyWhenProjected()
    {
        var obj = Placed(new Vector3(1, 2, 3), Vector3.One).AddComponent<RecordingObject>();

        // Without auto projection, the setters change the cache alone; the transform keeps (1, 2,
        // 3) until Project copies the cached position over.
        obj.x = 10;
        obj.z = 30;
        Assert.Equal(new Vector3(1, 2, 3), obj.Transform.LocalPosition);
        Assert.Equal(new Vector3(10, 2, 30), obj.Position);

        obj.Project();
        Assert.Equal(new Vector3(10, 2, 30), obj.Transform.LocalPosition);
    }

    /// <summary>
    /// Starting from (1, 2, 4), setting one axis to 3 changes that component at once, without a
    /// call to Project; for y the result is (1, 3, 4).
    /// </summary>
    [Theory]
    [InlineData('x', 3f, 3f, 2f, 4f)]
    [InlineData('y', 3f, 1f, 3f, 4f)]
    [InlineData('z', 3f, 1f, 2f, 3f)]
    public void WithAutoProjectionAnAxisIsWrittenThroughAlone(char axis, float value, float ex, float ey, float ez)
    {
        var obj = Placed(new Vector3(1, 2, 4), Vector3.One).AddComponent<RecordingObject>();
        obj.SetAutoProjection(true);

        switch (axis)
        {
            case 'x': obj.x = value; break;
            case 'y': obj.y = value; break;
            default: obj.z = value; break;
        }

        Assert.True(obj.AutoProjection);
        Assert.Equal(new Vector3(ex, ey, ez), obj.Transform.LocalPosition);
    }

    [Fact]
    public void RotationByRadiansTurnsAboutZAloneAgainstTheEngineAngle()
    {
        var obj = Placed(Vector3.Zero, Vector3.One).AddComponent<RecordingObject>();
        // The sign flips between the two: an engine angle of -90 degrees reads as +π/2 radians.
        // Setting 1 radian writes -57.29578 degrees to z and resets the x and y tilts of 10 and 20
        // to zero.
        obj.Transform.LocalEulerAngles = new Vector3(10, 20, -90);
        Assert.Equal(MathF.PI / 2, obj.RotationByRadians, 5);

        obj.RotationByRadians = 1;

        Assert.Equal(new Vector3(0, 0, -57.29578f), obj.Transform.LocalEulerAngles);
    }

    [Fact]
    public void SettingColourCachesItAndRunsTheHook()
    {
        var obj = Placed(Vector3.Zero, Vector3.One).AddComponent<RecordingObject>();
        // Drops the three creation reads so that the log shows just what the setter causes.
        obj.Log.Clear();
        var red = new ColorF(1, 0, 0, 1);

        obj.Color = red;

        Assert.Equal(red, obj.CachedColor);
        Assert.Equal(new[] { "SetColor" }, obj.Log);
        // Reading goes through the hook, which here reads the stand-in visual.
        Assert.Equal(obj.VisualColor, obj.Color);
    }

    [Fact]
    public void BaseObjectKeepsItsOwnColourAndNeverNamesItself()
    {
        // Uses the plain base class, whose colour getter returns the stored value, unlike the
        // override in RecordingObject.
        var obj = Placed(Vector3.Zero, Vector3.One).AddComponent<QzObject>();
        var blue = new ColorF(0, 0, 1, 0.5f);

        obj.Color = blue;

        Assert.Equal(blue, obj.Color);
        Assert.Null(obj.QzName);
    }
}
