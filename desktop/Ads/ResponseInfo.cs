namespace Desktop.Ads;

/// <summary>What the network answered for a loaded ad; only its text is meant to be read.</summary>
public sealed class ResponseInfo(string text)
{
    /// <inheritdoc />
    public override string ToString() => text;
}
