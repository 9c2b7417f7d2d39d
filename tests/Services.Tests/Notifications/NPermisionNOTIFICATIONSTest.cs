/*
 * Checks when the notification permission is requested. The component looks at the engine's
 * permission service on its first frame and asks only if the permission is not held. Tests that
 * need their own service must install it before that frame, and then read its list of requests.
 */
using Desktop.Android;
using Platform.Objects;
using Services.Notifications;

namespace Services.Tests.Notifications;

public sealed class NPermisionNOTIFICATIONSTest : HostFixture
{
    /// <summary>
    /// Each call adds another component and runs one frame, so calling it twice stands for two
    /// loads of the scene on the same engine.
    /// </summary>
    private void LoadScene()
    {
        new GameObject("Permission").AddComponent<NPermisionNOTIFICATIONS>();
        Host.Step();
    }

    [Fact]
    public void AlreadyGrantedPermissionIsNotAskedFor()
    {
        var permissions = new DesktopRuntimePermissions();
        AndroidPermissions.Set(Engine, permissions);

        LoadScene();

        Assert.Empty(permissions.Requests);
    }

    [Fact]
    public void DesktopGrantsNotificationsWithoutAsking()
    {
        LoadScene();

        Assert.True(AndroidPermissions.For(Engine).HasUserAuthorizedPermission("android.permission.POST_NOTIFICATIONS"));
    }

    [Fact]
    public void RefusedPermissionIsAskedAgainOnEveryLoad()
    {
        // This service neither holds the permission nor grants it on request, so each load finds
        // it missing and asks again.
        var permissions = new DesktopRuntimePermissions(grantedByDefault: false, grantOnRequest: false);
        AndroidPermissions.Set(Engine, permissions);

        LoadScene();
        LoadScene();

        // The literal text pins the permission name itself, which a comparison with the constant
        // alone would not.
        Assert.Equal(["android.permission.POST_NOTIFICATIONS", "android.permission.POST_NOTIFICATIONS"], permissions.Requests);
        Assert.False(permissions.HasUserAuthorizedPermission(NPermisionNOTIFICATIONS.PostNotifications));
    }

    [Fact]
    public void PermissionGrantedOnRequestIsNotAskedForAgain()
    {
        var permissions = new DesktopRuntimePermissions(grantedByDefault: false, grantOnRequest: true);
        AndroidPermissions.Set(Engine, permissions);

        LoadScene();
        LoadScene();

        // The first load's request was granted, so the second load finds the permission held and
        // asks for nothing.
        Assert.Single(permissions.Requests);
        Assert.True(permissions.HasUserAuthorizedPermission(NPermisionNOTIFICATIONS.PostNotifications));
    }

    [Fact]
    public void RequestIsMadeOnTheFirstFrameNotAtCreation()
    {
        var permissions = new DesktopRuntimePermissions(grantedByDefault: false);
        AndroidPermissions.Set(Engine, permissions);

        new GameObject("Permission").AddComponent<NPermisionNOTIFICATIONS>();
        Assert.Empty(permissions.Requests);

        Host.Step();
        Assert.Single(permissions.Requests);
    }
}
