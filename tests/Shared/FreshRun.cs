using System.Reflection;
using Framework.Core;
using Framework.Startup;
using Framework.Transitions;

namespace Tests.Shared;

/// <summary>Puts the framework's process-wide hubs back as they are at process start, so each test is a run of its own.</summary>
internal static class FreshRun
{
    /// <summary>Forgets the transition and debug hubs; the app offers no way back, so the tests reach in.</summary>
    public static void ForgetHubs()
    {
        Forget<TransitionHub>();
        Forget<DebugHub>();
        DebugHub.debugMode = true;
        DebugHub.debugCanvas = null;
    }

    private static void Forget<T>() where T : LazySingleton<T>, new()
    {
        const BindingFlags flags = BindingFlags.NonPublic | BindingFlags.Static;
        typeof(LazySingleton<T>).GetField("singletonInstance", flags)!.SetValue(null, null);
        typeof(LazySingleton<T>).GetField("initializedFlag", flags)!.SetValue(null, false);
    }
}
