using Platform.Input;
using Platform.Objects;

namespace Desktop.Ads.Test;

/// <summary>
/// Takes the keyboard from the app while a full-screen test ad shows, as a phone's ad does; the back key closes the
/// ad as its close control does, and reaches nothing beneath it.
/// </summary>
internal sealed class TestAdBackKey : Behaviour
{
    private KeyboardCover? cover;

    /// <summary>What closes the ad.</summary>
    public Action? Close { get; set; }

    /// <inheritdoc />
    protected override void OnEnable() => cover = Engine.Input.Cover();

    /// <inheritdoc />
    protected override void OnDisable()
    {
        cover?.Dispose();
        cover = null;
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (cover?.GetKeyDown(Key.Escape) == true) Close?.Invoke();
    }
}
