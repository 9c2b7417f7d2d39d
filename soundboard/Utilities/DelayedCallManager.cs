using System.Collections;
using Soundboard.Core;

namespace Soundboard.Utilities;

/// <summary>Runs an action a number of frames later, on its own object's routines.</summary>
public sealed class DelayedCallManager : Singleton<DelayedCallManager>
{
    /// <summary>Runs <paramref name="CallbackMethod"/> after <paramref name="FramesToWait"/> frames; at once for 0 or less.</summary>
    public void DelayedFramesCall(int FramesToWait, Action? CallbackMethod)
    {
        if (FramesToWait <= 0) { CallbackMethod?.Invoke(); return; }
        StartCoroutine(Wait(FramesToWait, CallbackMethod));
    }

    private static IEnumerator Wait(int frames, Action? callback)
    {
        for (int i = 0; i < frames; i++) yield return null;
        callback?.Invoke();
    }
}
