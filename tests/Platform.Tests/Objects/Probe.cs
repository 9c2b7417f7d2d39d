/*
 * Records lifecycle calls for tests to compare, and can be told to fail in one of them. Note
 * writes the step down before it throws, so a failing step still appears in the journal. Update is
 * the exception: it raises a counter and writes nothing.
 */
using Platform.Objects;

namespace Platform.Tests.Objects;

/// <summary>A behaviour that writes every lifecycle step it receives into a shared journal.</summary>
public class Probe : Behaviour
{
    public List<string> Journal { get; set; } = new();
    public string Id { get; set; } = "p";
    public int Updates { get; private set; }
    public Action<Probe>? OnUpdate { get; set; }
    public Action<Probe>? OnAwake { get; set; }
    /// <summary>
    /// Compared with the whole step name, such as "OnEnable"; null lets all steps pass.
    /// </summary>
    public string? ThrowIn { get; set; }

    private void Note(string step)
    {
        Journal.Add($"{Id}.{step}");
        if (ThrowIn == step) throw new InvalidOperationException($"{Id} fails in {step}");
    }

    protected internal override void Awake() { Note("Awake"); OnAwake?.Invoke(this); }
    protected internal override void OnEnable() => Note("OnEnable");
    protected internal override void OnDisable() => Note("OnDisable");
    protected internal override void Start() => Note("Start");
    protected internal override void Update()
    {
        // Counted before the hook and the throw, so the hook sees 1 in its first update and a
        // failing update still counts.
        Updates++;
        OnUpdate?.Invoke(this);
        if (ThrowIn == "Update") throw new InvalidOperationException($"{Id} fails in Update");
    }
    protected internal override void OnDestroy() => Note("OnDestroy");
    protected internal override void OnApplicationPause(bool paused) => Note($"Pause({paused})");
    protected internal override void OnApplicationFocus(bool focused) => Note($"Focus({focused})");
}
