using Desktop.Android;
using Platform;
using Platform.Objects;

namespace Services.Notifications;

/// <summary>Asks the user, once per load of its scene, for the permission to post notifications.</summary>
public sealed class NPermisionNOTIFICATIONS : Behaviour
{
    /// <summary>The runtime permission that notifications need.</summary>
    public const string PostNotifications = "android.permission.POST_NOTIFICATIONS";

    /// <summary>Asks for <see cref="PostNotifications"/> unless the user has already granted it; the answer is not awaited.</summary>
    public static void RequestPermissionPOST_NOTIFICATIONS()
    {
        var permissions = AndroidPermissions.For(Engine.Current ?? throw new InvalidOperationException("No engine is running."));
        if (!permissions.HasUserAuthorizedPermission(PostNotifications))
            permissions.RequestUserPermission(PostNotifications);
    }

    /// <inheritdoc />
    protected override void Start() => RequestPermissionPOST_NOTIFICATIONS();
}
