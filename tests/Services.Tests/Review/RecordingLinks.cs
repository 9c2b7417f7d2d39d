using Desktop.Links;

namespace Services.Tests.Review;

/// <summary>A link opener that keeps every address it was asked to open.</summary>
public sealed class RecordingLinks : ILinkOpener
{
    public List<string> Opened { get; } = new();

    public void Open(string address) => Opened.Add(address);
}
