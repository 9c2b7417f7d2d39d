using System.Reflection;
using System.Runtime.CompilerServices;
using Platform;

namespace Desktop.Android;

/// <summary>The identifier under which the app is installed, as a store knows it.</summary>
public static class AppIdentity
{
    // Kept per engine, like the other platform bridges, so a value set for one engine never leaks into the next.
    private static readonly ConditionalWeakTable<Engine, string> identifiers = new();

    /// <summary>The app's identifier for <paramref name="engine"/>; on the desktop, the program's assembly name unless one was set.</summary>
    public static string Of(Engine engine) => identifiers.GetValue(engine, static _ => Assembly.GetEntryAssembly()?.GetName().Name ?? "");

    /// <summary>Sets the app's identifier for <paramref name="engine"/>.</summary>
    public static void Set(Engine engine, string identifier) => identifiers.AddOrUpdate(engine, identifier);
}
