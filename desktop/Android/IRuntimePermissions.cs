namespace Desktop.Android;

/// <summary>The platform's runtime-permission service.</summary>
public interface IRuntimePermissions
{
    /// <summary>Whether the user has granted <paramref name="permission"/>.</summary>
    bool HasUserAuthorizedPermission(string permission);

    /// <summary>Asks the user for <paramref name="permission"/>; the answer may come later, and callers that care ask again.</summary>
    void RequestUserPermission(string permission);
}
