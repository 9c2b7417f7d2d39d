using Platform;

namespace Desktop.Android;

/// <summary>The runtime-permission service of each engine; a <see cref="DesktopRuntimePermissions"/> granting everything unless one was set.</summary>
public static class AndroidPermissions
{
    /// <summary>The permission service of <paramref name="engine"/>.</summary>
    public static IRuntimePermissions For(Engine engine) => engine.Instances.GetOrMake<IRuntimePermissions>(static () => new DesktopRuntimePermissions());

    /// <summary>Replaces the permission service of <paramref name="engine"/>.</summary>
    public static void Set(Engine engine, IRuntimePermissions service) => engine.Instances.Set(service);
}
