using Platform;

namespace Desktop.Android;

/// <summary>The runtime-permission service of each engine; a <see cref="DesktopRuntimePermissions"/> granting everything unless one was set.</summary>
public static class AndroidPermissions
{
    private static readonly PerEngine<IRuntimePermissions> services = new(static _ => new DesktopRuntimePermissions());

    /// <summary>The permission service of <paramref name="engine"/>.</summary>
    public static IRuntimePermissions For(Engine engine) => services.For(engine);

    /// <summary>Replaces the permission service of <paramref name="engine"/>.</summary>
    public static void Set(Engine engine, IRuntimePermissions service) => services.Set(engine, service);
}
