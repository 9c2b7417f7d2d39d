using System.Runtime.CompilerServices;
using Platform;

namespace Desktop.Android;

/// <summary>The runtime-permission service of each engine; a <see cref="DesktopRuntimePermissions"/> granting everything unless one was set.</summary>
public static class AndroidPermissions
{
    // Kept per engine so a service set by one test never outlives the engine it was set for.
    private static readonly ConditionalWeakTable<Engine, IRuntimePermissions> services = new();

    /// <summary>The permission service of <paramref name="engine"/>.</summary>
    public static IRuntimePermissions For(Engine engine) => services.GetValue(engine, static _ => new DesktopRuntimePermissions());

    /// <summary>Replaces the permission service of <paramref name="engine"/>.</summary>
    public static void Set(Engine engine, IRuntimePermissions service) => services.AddOrUpdate(engine, service);
}
