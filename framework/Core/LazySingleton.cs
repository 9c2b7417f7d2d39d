using Platform;

namespace Framework.Core;

/// <summary>Base of plain services that make their one shared instance on first use and initialise it once.</summary>
/// <typeparam name="T">The derived service itself.</typeparam>
/// <remarks>The shared instance is kept in the current engine's <see cref="InstanceRegistry"/>, so each engine has its own.</remarks>
public abstract class LazySingleton<T> where T : LazySingleton<T>, new()
{
    private bool initializedFlag;

    /// <summary>Does nothing; derived services are made through <see cref="Shared"/>.</summary>
    protected LazySingleton()
    {
    }

    /// <summary>The shared instance, made and initialised on first use.</summary>
    /// <exception cref="InvalidOperationException">No engine runs.</exception>
    public static T Shared
    {
        get
        {
            // Stored before the hook runs, so a hook that reads Shared gets this instance, not a second one.
            var shared = InstanceRegistry.OfCurrent.GetOrMake(static () => new T());
            shared.EnsureInitialized();
            return shared;
        }
    }

    /// <summary>Whether initialisation of the shared instance has begun; makes nothing.</summary>
    public static bool IsInitialized => InstanceRegistry.Current?.Get<T>()?.initializedFlag ?? false;

    /// <summary>Makes the shared instance if needed and runs its initialisation once.</summary>
    public static void InitializeShared() => Shared.EnsureInitialized();

    /// <summary>The one-time initialisation hook.</summary>
    protected virtual void OnInitialize()
    {
    }

    private void EnsureInitialized()
    {
        if (initializedFlag) return;
        // Set first, so a hook that calls InitializeShared returns at once instead of recursing.
        initializedFlag = true;
        OnInitialize();
    }
}
