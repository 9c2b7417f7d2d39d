using Platform.Audio.Backend;
using Platform.Objects;
using Platform.UI;

namespace Tests.Shared;

/// <summary>A headless host with one canvas at the root, for interface pieces a test places on it.</summary>
public class CanvasFixture : HostFixture
{
    /// <summary>Starts the host, as <see cref="HostFixture"/> does, and makes the canvas.</summary>
    public CanvasFixture(IAudioBackend? audio = null)
        : base(audio)
    {
        Root = new GameObject("Canvas");
        Root.AddComponent<Canvas>();
    }

    /// <summary>The canvas's object, 540 × 960 like the app's.</summary>
    public GameObject Root { get; }
}
