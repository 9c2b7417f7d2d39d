using Platform.Objects;

namespace Services.Notifications;

/// <summary>Holds the push-notification service's application identifier as scene data.</summary>
public sealed class NOneSignel : Behaviour
{
    /// <summary>The push service's application identifier (a hyphenated 36-character identifier).</summary>
    public string AppID = "";
}
