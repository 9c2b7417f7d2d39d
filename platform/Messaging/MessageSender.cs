using System.Reflection;
using System.Runtime.ExceptionServices;
using Platform.Objects;

namespace Platform.Messaging;

/// <summary>Calls an operation by name on the components of an object.</summary>
public static class MessageSender
{
    private const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Calls the argument-less operation named <paramref name="message"/> on every component of <paramref name="target"/> that has one.</summary>
    public static void SendMessage(this GameObject target, string message)
    {
        foreach (var c in target.Components.ToList())
        {
            if (c.IsDestroyed) continue;
            var method = c.GetType().GetMethod(message, Instance, Type.EmptyTypes);
            if (method == null) continue;
            try { method.Invoke(c, null); }
            catch (TargetInvocationException e) when (e.InnerException != null) { ExceptionDispatchInfo.Capture(e.InnerException).Throw(); }
        }
    }
}
