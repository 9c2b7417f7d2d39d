namespace Desktop.Android;

/// <summary>The desktop stand-in of the runtime-permission service: nothing needs asking by default, and a request is answered at once.</summary>
public sealed class DesktopRuntimePermissions : IRuntimePermissions
{
    private readonly HashSet<string> granted = new(StringComparer.Ordinal);
    private readonly HashSet<string> refused = new(StringComparer.Ordinal);
    private readonly List<string> requests = new();
    private readonly bool grantedUnlessRefused;
    private readonly bool grantOnRequest;

    /// <summary>
    /// Creates the service. With <paramref name="grantedByDefault"/> every permission counts as granted until
    /// <see cref="Revoke"/>; otherwise only those granted by a request or by <see cref="Grant"/>.
    /// A request grants when <paramref name="grantOnRequest"/>, else it refuses.
    /// </summary>
    public DesktopRuntimePermissions(bool grantedByDefault = true, bool grantOnRequest = true)
    {
        grantedUnlessRefused = grantedByDefault;
        this.grantOnRequest = grantOnRequest;
    }

    /// <summary>Every permission asked for, in order, once per request.</summary>
    public IReadOnlyList<string> Requests => requests;

    /// <inheritdoc />
    public bool HasUserAuthorizedPermission(string permission) =>
        granted.Contains(permission) || (grantedUnlessRefused && !refused.Contains(permission));

    /// <inheritdoc />
    public void RequestUserPermission(string permission)
    {
        requests.Add(permission);
        if (grantOnRequest) Grant(permission);
        else Revoke(permission);
    }

    /// <summary>Marks <paramref name="permission"/> as granted, as if the user had allowed it.</summary>
    public void Grant(string permission)
    {
        refused.Remove(permission);
        granted.Add(permission);
    }

    /// <summary>Marks <paramref name="permission"/> as not granted, as if the user had refused it.</summary>
    public void Revoke(string permission)
    {
        granted.Remove(permission);
        refused.Add(permission);
    }
}
