using System.Diagnostics;
using Platform;
using Platform.Logging;

namespace Desktop.Links;

/// <summary>Opens web links in the system's browser; anything but an absolute http or https address is refused and logged.</summary>
public sealed class SystemLinkOpener(Log? log = null) : ILinkOpener
{
    /// <inheritdoc />
    public void Open(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            (log ?? Engine.Current?.Log)?.Warning($"Link not opened: \"{address}\" is not a web address.");
            return;
        }
        try { Process.Start(new ProcessStartInfo(uri.AbsoluteUri) { UseShellExecute = true })?.Dispose(); }
        catch (Exception e) { (log ?? Engine.Current?.Log)?.Warning($"Link not opened: {e.Message}"); }
    }
}
