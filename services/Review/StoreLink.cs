using Platform;

namespace Services.Review;

/// <summary>The store's app-details page for a package: a configurable base address followed by the escaped package identifier.</summary>
public static class StoreLink
{
    /// <summary>The stored-settings key that may replace the base address.</summary>
    public const string Key = "storeDetailsLink";

    /// <summary>The default base address: the Android store's app-details deep link, waiting for its "id" value.</summary>
    public const string DefaultAddress = "market://details?id=";

    /// <summary>The base address stored under <see cref="Key"/>, else <see cref="DefaultAddress"/>.</summary>
    public static string BaseAddress(Engine engine)
    {
        var prefs = engine.Prefs;
        if (!prefs.HasKey(Key)) return DefaultAddress;
        string stored = prefs.GetString(Key, DefaultAddress).Trim();
        return stored.Length == 0 ? DefaultAddress : stored;
    }

    /// <summary>The app-details address of <paramref name="packageId"/>.</summary>
    // The identifier is escaped so that no content of it can add parameters or change the address it lands on.
    public static string For(Engine engine, string packageId) => BaseAddress(engine) + Uri.EscapeDataString(packageId ?? "");
}
