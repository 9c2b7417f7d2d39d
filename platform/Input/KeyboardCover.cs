namespace Platform.Input;

/// <summary>Holds the keyboard for something over the whole window; the app sees no key until it is disposed.</summary>
public sealed class KeyboardCover : IDisposable
{
    private readonly InputState input;

    internal KeyboardCover(InputState input) => this.input = input;

    /// <summary>Whether the key went down in this frame, while this is the newest cover.</summary>
    public bool GetKeyDown(Key key) => input.CoverKeyDown(this, key);

    /// <summary>Gives the keyboard back.</summary>
    public void Dispose() => input.Uncover(this);
}
