using Framework.Core;
using Platform;
using Platform.Objects;

namespace Framework.Timing;

/// <summary>
/// The framework's clock: four time spaces with eased scales and pause flags, and the repeat and flash timers
/// that run in them, keyed by their callback.
/// </summary>
/// <remarks>
/// Passes walk snapshots of the registries, so callbacks may register and remove timers freely while a pass runs;
/// the snapshots are rebuilt at the end of a step only when a registry changed.
/// </remarks>
public sealed partial class QzTime : Behaviour
{
    /// <summary>The name of the service's own object.</summary>
    public const string ObjectName = "Qz Time";

    private static bool listsDirty;

    private Dictionary<TimeSpaceKind, TimeSpace> spaces = null!;
    private TimeSpace gameSpace = null!;
    private List<RepeatTimer> timerList = new();
    private readonly Dictionary<VoidCallback, RepeatTimer> timers = new();
    private List<FlashTimer> flashList = new();
    private readonly Dictionary<VoidCallback, FlashTimer> flashes = new();

    /// <summary>The service, created with its own persistent object on first use.</summary>
    /// <exception cref="InvalidOperationException">No engine runs.</exception>
    public static QzTime Singleton => InstanceRegistry.OfCurrent.Persistent<QzTime>(ObjectName, static time => time.Init());

    /// <summary>The <see cref="TimeSpaceKind.Game"/> space's delta of the last step.</summary>
    public static float DeltaTime => Singleton.gameSpace.deltaTime;

    /// <summary>One entry per repeat timer of the current snapshot, in pass order; flashes are not listed.</summary>
    public List<TimeInfo> TimeInfoList
    {
        get
        {
            var list = new List<TimeInfo>(timerList.Count);
            foreach (var t in timerList) list.Add(t.ToInfo());
            return list;
        }
    }

    /// <summary>Calls <paramref name="callback"/> every <paramref name="interval"/> seconds of <paramref name="space"/> (every frame when 0), <paramref name="count"/> times (0 or less: until removed); re-initialises the timer already registered under it.</summary>
    public static void Add(TimeSpaceKind space, VoidCallback callback, GameObject? owner, float interval, int count)
    {
        var time = Singleton;
        ArgumentNullException.ThrowIfNull(callback);
        var target = time.spaces[space];
        if (!time.timers.TryGetValue(callback, out var timer))
        {
            timer = new RepeatTimer();
            time.timers.Add(callback, timer);
            listsDirty = true;
        }
        timer.Init(target, callback, owner, interval, count);
    }

    /// <summary>As <see cref="Add(TimeSpaceKind, VoidCallback, GameObject?, float, int)"/>, owned by the service's own object.</summary>
    public static void Add(TimeSpaceKind space, VoidCallback callback, float interval, int count)
    {
        var time = Singleton;
        Add(space, callback, time.GameObject, interval, count);
    }

    /// <summary>As <see cref="Add(TimeSpaceKind, VoidCallback, GameObject?, float, int)"/>, in the game space, owned by the service's own object.</summary>
    public static void Add(VoidCallback callback, float interval, int count) => Add(TimeSpaceKind.Game, callback, interval, count);

    /// <summary>
    /// Alternates <paramref name="onCallback"/> and <paramref name="offCallback"/>, each phase lasting <paramref name="interval"/> seconds of
    /// <paramref name="space"/>, for <paramref name="flashCount"/> on-phases (0 or less: until removed), then calls <paramref name="finishedCallback"/>.
    /// The first on-phase starts before this returns; a flash already registered under the on callback starts over.
    /// </summary>
    public static void Flash(TimeSpaceKind space, VoidCallback onCallback, VoidCallback offCallback, GameObject? owner,
        float interval, int flashCount, VoidCallback? finishedCallback)
    {
        var time = Singleton;
        ArgumentNullException.ThrowIfNull(onCallback);
        // Every phase change and every removal calls it, so a missing one would fail inside every later step.
        ArgumentNullException.ThrowIfNull(offCallback);
        var target = time.spaces[space];
        if (!time.flashes.TryGetValue(onCallback, out var flash))
        {
            flash = new FlashTimer();
            time.flashes.Add(onCallback, flash);
            listsDirty = true;
        }
        flash.Init(target, onCallback, offCallback, finishedCallback, owner, flashCount, interval);
        flash.SwitchPhase(time);
    }

    /// <summary>As <see cref="Flash(TimeSpaceKind, VoidCallback, VoidCallback, GameObject?, float, int, VoidCallback?)"/>, owned by the service's own object.</summary>
    public static void Flash(TimeSpaceKind space, VoidCallback onCallback, VoidCallback offCallback, float interval, int flashCount,
        VoidCallback? finishedCallback)
    {
        var time = Singleton;
        Flash(space, onCallback, offCallback, time.GameObject, interval, flashCount, finishedCallback);
    }

    /// <summary>As <see cref="Flash(TimeSpaceKind, VoidCallback, VoidCallback, GameObject?, float, int, VoidCallback?)"/>, in the game space, owned by the service's own object.</summary>
    public static void Flash(VoidCallback onCallback, VoidCallback offCallback, float interval, int flashCount, VoidCallback? finishedCallback)
        => Flash(TimeSpaceKind.Game, onCallback, offCallback, interval, flashCount, finishedCallback);

    /// <summary>Removes the repeat timer registered under <paramref name="callback"/>; only when there is none, the flash keyed by it, calling its off callback.</summary>
    public static void Remove(VoidCallback callback)
    {
        var time = Singleton;
        ArgumentNullException.ThrowIfNull(callback);
        if (time.timers.TryGetValue(callback, out var timer))
        {
            timer.active = false;
            time.timers.Remove(callback);
        }
        else if (time.flashes.TryGetValue(callback, out var flash))
        {
            flash.active = false;
            flash.InvokeOff();
            time.flashes.Remove(callback);
        }
        listsDirty = true;
    }

    /// <summary>Removes the game-space timers and flashes of the current snapshot, each flash with one off call.</summary>
    public static void RemoveGameTimers()
    {
        var time = Singleton;
        time.RemoveBySpace(time.spaces[TimeSpaceKind.Game]);
        time.RebuildLists();
    }

    /// <summary>Removes the game-space and then the UI-space timers and flashes of the current snapshot.</summary>
    public static void RemoveGameAndUITimers()
    {
        var time = Singleton;
        var game = time.spaces[TimeSpaceKind.Game];
        var ui = time.spaces[TimeSpaceKind.UI];
        time.RemoveBySpace(game);
        time.RemoveBySpace(ui);
        time.RebuildLists();
    }

    /// <summary>Removes the records of the current snapshot owned by <paramref name="referenceObject"/>; none or a destroyed object matches every record whose owner is missing or destroyed.</summary>
    public static void RemoveFromObject(GameObject? referenceObject)
    {
        var time = Singleton;
        foreach (var t in time.timerList) t.RemoveIfOwner(time, referenceObject);
        foreach (var f in time.flashList) f.RemoveIfOwner(time, referenceObject);
        listsDirty = true;
    }

    /// <summary>Drops every timer and flash without calling any callback.</summary>
    public static void RemoveAll()
    {
        var time = Singleton;
        foreach (var t in time.timerList) t.active = false;
        foreach (var f in time.flashList) f.active = false;
        // New lists rather than cleared ones: a pass in progress goes on over its own, now inactive, records.
        time.timers.Clear();
        time.timerList = new List<RepeatTimer>();
        time.flashList = new List<FlashTimer>();
        time.flashes.Clear();
    }

    /// <summary>Pauses the timers of one space.</summary>
    public static void Pause(TimeSpaceKind space) => Singleton.spaces[space].Pause();

    /// <summary>Lets the timers of one space go on.</summary>
    public static void Resume(TimeSpaceKind space) => Singleton.spaces[space].Resume();

    /// <summary>Pauses the timers of every space.</summary>
    public static void PauseAll()
    {
        foreach (var s in Singleton.spaces.Values) s.Pause();
    }

    /// <summary>Lets the timers of every space go on.</summary>
    public static void ResumeAll()
    {
        foreach (var s in Singleton.spaces.Values) s.Resume();
    }

    /// <summary>Whether the timers of one space are paused.</summary>
    public static bool IsPausedFor(TimeSpaceKind space) => Singleton.spaces[space].paused;

    /// <summary>Makes the scale of one space ease toward <paramref name="targetScale"/> at <paramref name="blendSpeed"/> per second, from the next step on.</summary>
    public static void SetTimeScale(TimeSpaceKind space, float targetScale, float blendSpeed)
        => Singleton.spaces[space].SetScale(targetScale, blendSpeed);

    /// <summary>The space object of one kind; it stays the same for the life of the service.</summary>
    public static TimeSpace GetTimeSpaceOf(TimeSpaceKind space) => Singleton.spaces[space];

    /// <inheritdoc />
    protected override void Update()
    {
        // Only the service's own, initialised instance keeps time.
        if (spaces != null) Step();
    }

    private void Init()
    {
        spaces = new Dictionary<TimeSpaceKind, TimeSpace>();
        foreach (var kind in Enum.GetValues<TimeSpaceKind>()) spaces.Add(kind, new TimeSpace());
        gameSpace = spaces[TimeSpaceKind.Game];
        // Every space has its delta before the first operation returns.
        Step();
    }

    private void Step()
    {
        float engineDelta = Engine.Time.DeltaTime;
        foreach (var s in spaces.Values) s.Tick(engineDelta);

        // A callback that throws is logged and tried again at its next tick; the rest of the step goes on without it.
        var timerPass = timerList;
        for (int i = 0; i < timerPass.Count; i++)
        {
            var timer = timerPass[i];
            try { timer.Tick(this); }
            catch (Exception e) { Engine.Log.Exception(e, $"Timer {timer.callback.Method.Name}"); }
        }

        var flashPass = flashList;
        for (int i = 0; i < flashPass.Count; i++)
        {
            var flash = flashPass[i];
            try { flash.Tick(this); }
            catch (Exception e) { Engine.Log.Exception(e, $"Flash {flash.onCallback.Method.Name}"); }
        }

        if (listsDirty) RebuildLists();
    }

    private void RebuildLists()
    {
        timerList = new List<RepeatTimer>(timers.Values);
        flashList = new List<FlashTimer>(flashes.Values);
        listsDirty = false;
    }

    private void RemoveBySpace(TimeSpace space)
    {
        foreach (var t in timerList) t.RemoveIfSpace(this, space);
        foreach (var f in flashList) f.RemoveIfSpace(this, space);
    }

    private void RemoveTimer(VoidCallback callback)
    {
        if (timers.TryGetValue(callback, out var timer))
        {
            timer.active = false;
            timers.Remove(callback);
        }
        listsDirty = true;
    }

    private void RemoveFlash(VoidCallback onCallback)
    {
        if (flashes.TryGetValue(onCallback, out var flash))
        {
            flash.active = false;
            flash.InvokeOff();
            flashes.Remove(onCallback);
        }
        listsDirty = true;
    }
}
