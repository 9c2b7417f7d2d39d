using System.Reflection;
using Platform;

namespace Desktop.Android;

/// <summary>The identifier under which the app is installed, as a store knows it.</summary>
public static class AppIdentity
{
    private static readonly PerEngine<string> identifiers = new(static _ => Assembly.GetEntryAssembly()?.GetName().Name ?? "");

    /// <summary>The app's identifier for <paramref name="engine"/>; on the desktop, the program's assembly name unless one was set.</summary>
    public static string Of(Engine engine) => identifiers.For(engine);

    /// <summary>Sets the app's identifier for <paramref name="engine"/>.</summary>
    public static void Set(Engine engine, string identifier) => identifiers.Set(engine, identifier);
}
