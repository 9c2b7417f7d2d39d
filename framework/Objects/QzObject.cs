using System.Numerics;
using System.Runtime.ExceptionServices;
using Framework.Core;
using Framework.Timing;
using Framework.Utilities;
using Platform.Objects;
using Platform.Spatial;
using Platform.UI;

namespace Framework.Objects;

/// <summary>
/// Base component of framework objects: a cache of local position, uniform scale and colour read once at creation,
/// and the timers the object registered, so they can all be removed together.
/// </summary>
/// <remarks>Every reading and applying step is a virtual hook, so a derived class changes one step without copying the sequence.</remarks>
public partial class QzObject : Behaviour
{
    private const float NegativeRadiansPerDegree = -0.017453292f;
    private static readonly Vector3 negativeDegreesPerRadianOnZ = new(0f, 0f, -57.29578f);

    /// <summary>Set by <see cref="EnsureInit"/> before it reads anything.</summary>
    protected bool initialized;

    /// <summary>When set, the axis setters also write the local position.</summary>
    protected bool autoProjection;

    /// <summary>Cached local x; replaced from the object's local position at creation.</summary>
    public float _x;

    /// <summary>Cached local y; replaced from the object's local position at creation.</summary>
    public float _y;

    /// <summary>Cached local z; replaced from the object's local position at creation.</summary>
    public float _z;

    /// <summary>Cached colour.</summary>
    protected ColorF _Color = new(0f, 0f, 0f, 0f);

    /// <summary>Cached uniform scale; replaced by the local scale's x at creation.</summary>
    public float _Scale = 1f;

    /// <summary>The space <see cref="AddOwnTimer"/> and <see cref="AddOwnFlash"/> register in.</summary>
    protected TimeSpaceKind timeSpace = TimeSpaceKind.Game;

    /// <summary>The space of <see cref="timeSpace"/>, fetched whenever the kind is set through <see cref="SpaceKind"/>.</summary>
    protected QzTime.TimeSpace? spaceObject;

    /// <summary>The callbacks registered through <see cref="AddOwnTimer"/> and the on callbacks of <see cref="AddOwnFlash"/>.</summary>
    protected readonly List<VoidCallback> ownTimers;

    /// <summary>Makes the empty timer list.</summary>
    public QzObject()
    {
        ownTimers = new List<VoidCallback>();
    }

    /// <summary>The object's name; nothing assigns it.</summary>
    public string? QzName { get; private set; }

    /// <summary>Cached local x, read from the object on first use; setting it writes through when <see cref="AutoProjection"/> is on.</summary>
    public float x
    {
        get => GetX();
        set
        {
            // Read first, or the creation step's reading would later overwrite the value set here.
            if (!initialized) EnsureInit();
            SetLocalX(value);
        }
    }

    /// <summary>Cached local y, read from the object on first use; setting it writes through when <see cref="AutoProjection"/> is on.</summary>
    public float y
    {
        get => GetY();
        set
        {
            // Read first, or the creation step's reading would later overwrite the value set here.
            if (!initialized) EnsureInit();
            SetLocalY(value);
        }
    }

    /// <summary>Cached local z, read from the object on first use; setting it writes through when <see cref="AutoProjection"/> is on.</summary>
    public float z
    {
        get => GetZ();
        set
        {
            // Read first, or the creation step's reading would later overwrite the value set here.
            if (!initialized) EnsureInit();
            SetLocalZ(value);
        }
    }

    /// <summary>The cached axes as they stand, without reading the object first.</summary>
    public Vector3 Position => new(_x, _y, _z);

    /// <summary>Reads the transform's current local scale x; setting applies a uniform scale.</summary>
    public float Scale
    {
        get
        {
            if (!initialized) EnsureInit();
            return LocalScaleX();
        }
        set
        {
            if (!initialized) EnsureInit();
            _Scale = value;
            ApplyScale();
        }
    }

    /// <summary>The object's colour through <see cref="GetColor"/>; setting caches it and runs <see cref="SetColor"/>.</summary>
    public ColorF Color
    {
        get
        {
            if (!initialized) EnsureInit();
            return GetColor();
        }
        set
        {
            if (!initialized) EnsureInit();
            _Color = value;
            SetColor();
        }
    }

    /// <summary>The local z angle in radians, counter-clockwise positive; setting clears the x and y angles.</summary>
    public float RotationByRadians
    {
        get => this.Transform.LocalEulerAngles.Z * NegativeRadiansPerDegree;
        set => this.Transform.LocalEulerAngles = negativeDegreesPerRadianOnZ * value;
    }

    /// <summary>Whether the axis setters also write the local position.</summary>
    public bool AutoProjection
    {
        get => autoProjection;
        protected set => autoProjection = value;
    }

    /// <summary>The space own timers register in; setting it fetches that space from the time service.</summary>
    protected TimeSpaceKind SpaceKind
    {
        get => timeSpace;
        set
        {
            timeSpace = value;
            spaceObject = QzTime.GetTimeSpaceOf(value);
        }
    }

    /// <summary>This frame's delta of the object's space; the game space when none was fetched yet.</summary>
    protected float SpaceDeltaTime
    {
        get
        {
            if (spaceObject == null) SpaceKind = TimeSpaceKind.Game;
            return spaceObject!.deltaTime;
        }
    }

    /// <summary>The colour as read from the object; the cache in the base.</summary>
    protected virtual ColorF GetColor() => _Color;

    /// <summary>The x of the object's current local scale.</summary>
    protected virtual float LocalScaleX() => this.Transform.LocalScale.X;

    /// <summary>Writes the three cached axes to the local position.</summary>
    public virtual void Project() => this.Transform.LocalPosition = new Vector3(GetX(), GetY(), GetZ());

    /// <summary>The cached z, after a first <see cref="EnsureInit"/>.</summary>
    protected virtual float GetZ()
    {
        if (!initialized) EnsureInit();
        return _z;
    }

    /// <summary>Caches the scale from <see cref="LocalScaleX"/>.</summary>
    protected virtual void ReadScale() => _Scale = LocalScaleX();

    /// <summary>The cached x, after a first <see cref="EnsureInit"/>.</summary>
    protected virtual float GetX()
    {
        if (!initialized) EnsureInit();
        return _x;
    }

    /// <summary>Sets the local scale to the cached scale on all three axes.</summary>
    protected virtual void ApplyScale() => this.Transform.LocalScale = new Vector3(_Scale, _Scale, _Scale);

    /// <summary>Caches z, and writes it through when <see cref="AutoProjection"/> is on.</summary>
    protected virtual void SetLocalZ(float z)
    {
        _z = z;
        if (autoProjection) MathUtil.SetLocalZ(this, _z);
    }

    /// <summary>Reads the cache when the engine creates the object.</summary>
    protected override void Awake() => EnsureInit();

    /// <summary>Caches the three axes of the local position.</summary>
    protected virtual void ReadPosition()
    {
        var p = this.Transform.LocalPosition;
        _x = p.X;
        _y = p.Y;
        _z = p.Z;
    }

    /// <summary>Removes every timer the object registered; the object stays usable.</summary>
    public virtual void Terminate() => RemoveOwnTimers();

    /// <summary>Caches the colour from <see cref="GetColor"/>.</summary>
    protected virtual void ReadColor() => _Color = GetColor();

    /// <summary>The cached y, after a first <see cref="EnsureInit"/>.</summary>
    protected virtual float GetY()
    {
        if (!initialized) EnsureInit();
        return _y;
    }

    /// <summary>Forgets the registered timers without touching the time service.</summary>
    protected virtual void ClearOwnTimers() => ownTimers.Clear();

    /// <summary>Runs after the colour changes; does nothing in the base.</summary>
    protected virtual void SetColor()
    {
    }

    /// <summary>Removes each registered timer from the time service, in registration order, then forgets them; the first error of a removal is passed on once all have been made.</summary>
    protected virtual void RemoveOwnTimers()
    {
        // A copy: a removal may run a flash's off callback, which may register or remove timers of this object.
        Exception? first = null;
        foreach (var callback in ownTimers.ToArray())
        {
            // A flash's off callback that throws must not leave the timers after it running.
            try { QzTime.Remove(callback); }
            catch (Exception e) { first ??= e; }
        }
        ownTimers.Clear();
        if (first != null) ExceptionDispatchInfo.Capture(first).Throw();
    }

    /// <summary>Caches y, and writes it through when <see cref="AutoProjection"/> is on.</summary>
    protected virtual void SetLocalY(float y)
    {
        _y = y;
        if (autoProjection) MathUtil.SetLocalY(this, _y);
    }

    /// <summary>Caches x, and writes it through when <see cref="AutoProjection"/> is on.</summary>
    protected virtual void SetLocalX(float x)
    {
        _x = x;
        if (autoProjection) MathUtil.SetLocalX(this, _x);
    }

    /// <summary>Reads position, scale and colour once.</summary>
    protected void EnsureInit()
    {
        if (initialized) return;
        // Set first, so a hook that reads x gets the cache instead of starting the reading again.
        initialized = true;
        ReadPosition();
        ReadScale();
        ReadColor();
    }

    /// <summary>Registers a repeat timer in the object's space, owned by its scene object, and remembers it.</summary>
    protected void AddOwnTimer(VoidCallback callback, float interval, int repeatCount)
    {
        QzTime.Add(timeSpace, callback, GameObject, interval, repeatCount);
        ownTimers.Add(callback);
    }

    /// <summary>Registers a flash in the object's space, owned by its scene object, and remembers its on callback.</summary>
    protected void AddOwnFlash(VoidCallback onCallback, VoidCallback offCallback, float interval, int flashCount, VoidCallback? finishedCallback)
    {
        QzTime.Flash(timeSpace, onCallback, offCallback, GameObject, interval, flashCount, finishedCallback);
        ownTimers.Add(onCallback);
    }

    /// <summary>Removes one timer from the time service and forgets its first entry.</summary>
    protected void RemoveOwnTimer(VoidCallback callback)
    {
        QzTime.Remove(callback);
        ownTimers.Remove(callback);
    }
}
