namespace Desktop.Ads;

/// <summary>Why an ad failed to load or to show; only its text is meant to be read.</summary>
public sealed class AdError(string message)
{
    /// <summary>The error's message.</summary>
    public string Message { get; } = message;

    /// <inheritdoc />
    public override string ToString() => Message;
}
