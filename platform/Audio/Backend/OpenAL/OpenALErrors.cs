using OpenTK.Audio.OpenAL;

namespace Platform.Audio.Backend.OpenAL;

/// <summary>Turns the AL error flag into exceptions at the few places where failing silently would hide a broken setup.</summary>
internal static class OpenALErrors
{
    public static void Check(string doing)
    {
        var error = AL.GetError();
        if (error != ALError.NoError)
            throw new InvalidOperationException($"OpenAL failed {doing}: {AL.GetErrorString(error)}");
    }

    /// <summary>Clears a stale error left by an earlier unchecked call.</summary>
    public static void Clear() => AL.GetError();
}
