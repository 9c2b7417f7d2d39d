namespace Desktop.Ads;

/// <summary>The arguments of a failure event of the older ad events; its text is the failure's message.</summary>
public sealed class AdFailedEventArgs(string message) : EventArgs
{
    /// <summary>The failure's message.</summary>
    public string Message { get; } = message;

    /// <inheritdoc />
    public override string ToString() => Message;
}
