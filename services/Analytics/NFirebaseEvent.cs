using Desktop.Analytics;
using Platform;
using Platform.Objects;

namespace Services.Analytics;

/// <summary>The app's analytics events: by name, optionally with one integer parameter named like the event.</summary>
public sealed class NFirebaseEvent : Behaviour
{
    private static IAnalyticsSdk Sdk => AnalyticsBridge.Sdk(Engine.Current ?? throw new InvalidOperationException("No engine is running."));

    /// <summary>Logs <paramref name="eventName"/> with one parameter of the same name holding <paramref name="value"/>.</summary>
    public static void SendEventFirebasePara(string eventName, int value) => Sdk.LogEvent(eventName, eventName, value);

    /// <summary>Logs <paramref name="eventName"/> with no parameters.</summary>
    public static void SendEventFirebaseStatic(string eventName) => Sdk.LogEvent(eventName);

    /// <summary>Logs <paramref name="eventName"/> with no parameters; for controls bound in scene data.</summary>
    public void SendEventFirebase(string eventName) => SendEventFirebaseStatic(eventName);
}
