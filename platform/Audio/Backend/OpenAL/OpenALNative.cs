using System.Runtime.InteropServices;
using OpenTK.Audio.OpenAL;

namespace Platform.Audio.Backend.OpenAL;

/// <summary>
/// Binds OpenTK to the OpenAL Soft library shipped with the app, once per process, and picks OpenAL Soft's driver
/// before its first call. OpenAL Soft reads ALSOFT_DRIVERS once and settles on the first driver that initialises:
/// without a sound card that is ALSA (its library loads fine), whose default device then fails to open, and so does
/// "No Output", which belongs to the null driver. Hence the null driver is chosen up front when no output is found.
/// </summary>
internal static class OpenALNative
{
    private static readonly Lazy<Binding> binding = new Lazy<Binding>(bind, LazyThreadSafetyMode.ExecutionAndPublication);

    /// <summary>The outcome of binding; <see cref="Binding.Loaded"/> is false when no OpenAL library could be loaded.</summary>
    public static Binding Current => binding.Value;

    /// <summary>Where the library came from and which driver it was given; <c>ForcedNull</c> when no sound device was found.</summary>
    internal sealed record Binding(bool Loaded, string LibraryPath, string Driver, bool ForcedNull, string Reason);

    private static Binding bind()
    {
        string? path = findLibrary();
        if (path == null)
            return new Binding(false, "", "", false, $"no OpenAL library found next to the app ({libraryFileName})");

        try
        {
            // Loading explicitly gives a precise error now instead of a DllNotFoundException at the first AL call.
            NativeLibrary.Load(path);
        }
        catch (Exception e)
        {
            return new Binding(false, path, "", false, $"{path} failed to load: {e.Message}");
        }

        var (driver, forcedNull, reason) = chooseDriver();
        OutputQueue.Request(trySetNativeEnvironment);
        OpenALLibraryNameContainer.OverridePath = path;
        return new Binding(true, path, driver, forcedNull, reason);
    }

    private static (string driver, bool forcedNull, string reason) chooseDriver()
    {
        string? userDrivers = Environment.GetEnvironmentVariable("ALSOFT_DRIVERS");
        if (!string.IsNullOrEmpty(userDrivers))
            return (userDrivers, false, $"ALSOFT_DRIVERS={userDrivers} set by the user");

        string? device = SoundDeviceProbe.Find();
        if (device != null)
            return ("", false, $"found {device}");

        // The .NET environment is a managed copy; the native library reads the C one.
        if (!trySetNativeEnvironment("ALSOFT_DRIVERS", "null"))
            return ("", false, "no sound device found, but could not select the null driver");

        return ("null", true, "no sound device found");
    }

    private static bool trySetNativeEnvironment(string name, string value)
    {
        Environment.SetEnvironmentVariable(name, value);
        if (OperatingSystem.IsWindows())
            return true;

        try
        {
            return setenv(name, value, 1) == 0;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    [DllImport("libc", CharSet = CharSet.Ansi, BestFitMapping = false)]
    private static extern int setenv(string name, string value, int overwrite);

    private static string libraryFileName =>
        OperatingSystem.IsWindows() ? "openal.dll" : OperatingSystem.IsMacOS() ? "libopenal.dylib" : "libopenal.so";

    private static string? findLibrary()
    {
        string arch = RuntimeInformation.ProcessArchitecture.ToString().ToLowerInvariant();
        string os = OperatingSystem.IsWindows() ? "win" : OperatingSystem.IsMacOS() ? "osx" : "linux";

        // A framework-dependent build keeps the package's RID folder; a RID-specific build or publish flattens it.
        var roots = new[] { AppContext.BaseDirectory, Path.GetDirectoryName(typeof(OpenALNative).Assembly.Location) }
                    .Where(r => !string.IsNullOrEmpty(r)).Distinct();

        foreach (string root in roots!)
        {
            foreach (string candidate in new[]
                     {
                         Path.Combine(root!, "runtimes", $"{os}-{arch}", "native", libraryFileName),
                         Path.Combine(root!, "runtimes", os, "native", libraryFileName),
                         Path.Combine(root!, libraryFileName),
                     })
            {
                if (File.Exists(candidate))
                    return candidate;
            }
        }

        return null;
    }
}
