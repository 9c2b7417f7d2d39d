using Framework.Core;
using Framework.Objects;
using Framework.Timing;
using Platform.UI;

namespace Framework.Tests.Objects;

/// <summary>A framework object that logs its hooks, reads its colour from a stand-in visual and opens its protected steps.</summary>
internal sealed class RecordingObject : QzObject
{
    public List<string> Log { get; } = new();

    /// <summary>The colour of the stand-in visual that <see cref="GetColor"/> reads.</summary>
    public ColorF VisualColor { get; set; } = new(0.1f, 0.2f, 0.3f, 1f);

    /// <summary>Runs inside <see cref="ReadScale"/>, to see what a hook reads while the cache is being filled.</summary>
    public Action? DuringReadScale { get; set; }

    public float CachedScale => _Scale;

    public ColorF CachedColor => _Color;

    public IReadOnlyList<VoidCallback> OwnTimers => ownTimers;

    public void SetAutoProjection(bool value) => AutoProjection = value;

    public void RegisterTimer(VoidCallback callback, float interval, int count) => AddOwnTimer(callback, interval, count);

    public void RegisterFlash(VoidCallback on, VoidCallback off, float interval, int count, VoidCallback? finished)
        => AddOwnFlash(on, off, interval, count, finished);

    public void UnregisterTimer(VoidCallback callback) => RemoveOwnTimer(callback);

    public TimeSpaceKind Space
    {
        get => SpaceKind;
        set => SpaceKind = value;
    }

    public float Delta => SpaceDeltaTime;

    public void RunRemoveOwnTimers() => RemoveOwnTimers();

    protected override ColorF GetColor() => VisualColor;

    protected override void ReadPosition()
    {
        Log.Add(nameof(ReadPosition));
        base.ReadPosition();
    }

    protected override void ReadScale()
    {
        Log.Add(nameof(ReadScale));
        base.ReadScale();
        DuringReadScale?.Invoke();
    }

    protected override void ReadColor()
    {
        Log.Add(nameof(ReadColor));
        base.ReadColor();
    }

    protected override void SetColor() => Log.Add(nameof(SetColor));

    protected override void ClearOwnTimers()
    {
        Log.Add(nameof(ClearOwnTimers));
        base.ClearOwnTimers();
    }

    protected override void RemoveOwnTimers()
    {
        Log.Add(nameof(RemoveOwnTimers));
        base.RemoveOwnTimers();
    }
}

/// <summary>A callback target that counts its calls.</summary>
internal sealed class Counter
{
    public int Calls { get; private set; }

    /// <summary>A fresh callback value each read, as most callers make one per call.</summary>
    public VoidCallback Callback => Fire;

    public void Fire() => Calls++;
}
