using Framework.Core;
using Framework.Debugging;
using Platform;

namespace Framework.Startup;

/// <summary>The debug flag, the debug profile and the debug canvas, made when the flag is set.</summary>
public sealed partial class DebugHub : LazySingleton<DebugHub>
{
    /// <summary>The name of the debug canvas's object.</summary>
    public const string CanvasObjectName = "Debug Canvas";

    /// <summary>The debug canvas of the current engine; none unless its hub was made with <see cref="debugMode"/> set.</summary>
    public static QzDebugCanvas? debugCanvas
    {
        get => InstanceRegistry.CurrentOf<State>()?.Canvas;
        set => CurrentState.Canvas = value;
    }

    /// <summary>Whether making the current engine's hub makes the debug canvas; true until start-up sets it, before the hub is first used.</summary>
    public static bool debugMode
    {
        get => InstanceRegistry.CurrentOf<State>()?.Mode ?? true;
        set => CurrentState.Mode = value;
    }

    /// <summary>The profile start-up was given; nothing reads it yet.</summary>
    public DebugProfile debugProfile = DebugProfile.None;

    // Read before the hub exists, so they are kept with the engine beside it rather than on it.
    private static State CurrentState => InstanceRegistry.OfCurrent.GetOrMake(static () => new State());

    /// <inheritdoc />
    protected override void OnInitialize()
    {
        if (!debugMode) return;
        var engine = Engine.Current ?? throw new InvalidOperationException("No engine is running.");
        // Start-up goes on without a panel either way; the error says what is missing.
        var template = engine.Resources.LoadPrefab(QzDebugCanvas.ResourceName);
        if (template == null)
        {
            engine.Log.Error($"Debug mode is on but there is no resource \"{QzDebugCanvas.ResourceName}\"; going on without the debug canvas.");
            return;
        }
        var copy = engine.Instantiate(template, null);
        var canvas = copy.GetComponent<QzDebugCanvas>();
        if (canvas == null)
        {
            engine.Log.Error($"Debug mode is on but the resource \"{QzDebugCanvas.ResourceName}\" has no {nameof(QzDebugCanvas)} component; going on without the debug canvas.");
            copy.Destroy();
            return;
        }
        debugCanvas = canvas;
        engine.Scenes.DontDestroyOnLoad(copy);
        copy.Name = CanvasObjectName;
    }

    private sealed class State
    {
        public bool Mode = true;
        public QzDebugCanvas? Canvas;
    }
}
