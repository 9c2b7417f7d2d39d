using System.Reflection;
using Platform;

namespace Desktop.Android;

/// <summary>The identifier under which the app is installed, as a store knows it.</summary>
public static class AppIdentity
{
    // A text would share its key with every other text the engine keeps, so the identifier has a type of its own.
    private sealed record Identifier(string Value);

    /// <summary>The app's identifier for <paramref name="engine"/>; on the desktop, the program's assembly name unless one was set.</summary>
    public static string Of(Engine engine) => engine.Instances.GetOrMake(static () => new Identifier(Assembly.GetEntryAssembly()?.GetName().Name ?? "")).Value;

    /// <summary>Sets the app's identifier for <paramref name="engine"/>.</summary>
    public static void Set(Engine engine, string identifier) => engine.Instances.Set(new Identifier(identifier));
}
