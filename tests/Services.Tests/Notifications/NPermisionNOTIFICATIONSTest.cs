using Desktop.Android;
using Platform.Hosting;
using Platform.Objects;
using Services.Notifications;

namespace Services.Tests.Notifications;

public sealed class NPermisionNOTIFICATIONSTest : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "svc-perm-" + Guid.NewGuid().ToString("N"));
    private readonly HeadlessHost host;

    public NPermisionNOTIFICATIONSTest()
    {
        Directory.CreateDirectory(folder);
        host = new HeadlessHost(folder);
    }

    public void Dispose()
    {
        host.Dispose();
        try { Directory.Delete(folder, recursive: true); } catch (IOException) { }
    }

    private void LoadScene()
    {
        new GameObject("Permission").AddComponent<NPermisionNOTIFICATIONS>();
        host.Step();
    }

    [Fact]
    public void AlreadyGrantedPermissionIsNotAskedFor()
    {
        var permissions = new DesktopRuntimePermissions();
        AndroidPermissions.Set(host.Engine, permissions);

        LoadScene();

        Assert.Empty(permissions.Requests);
    }

    [Fact]
    public void DesktopGrantsNotificationsWithoutAsking()
    {
        LoadScene();

        Assert.True(AndroidPermissions.For(host.Engine).HasUserAuthorizedPermission("android.permission.POST_NOTIFICATIONS"));
    }

    [Fact]
    public void RefusedPermissionIsAskedAgainOnEveryLoad()
    {
        var permissions = new DesktopRuntimePermissions(grantedByDefault: false, grantOnRequest: false);
        AndroidPermissions.Set(host.Engine, permissions);

        LoadScene();
        LoadScene();

        Assert.Equal(["android.permission.POST_NOTIFICATIONS", "android.permission.POST_NOTIFICATIONS"], permissions.Requests);
        Assert.False(permissions.HasUserAuthorizedPermission(NPermisionNOTIFICATIONS.PostNotifications));
    }

    [Fact]
    public void PermissionGrantedOnRequestIsNotAskedForAgain()
    {
        var permissions = new DesktopRuntimePermissions(grantedByDefault: false, grantOnRequest: true);
        AndroidPermissions.Set(host.Engine, permissions);

        LoadScene();
        LoadScene();

        Assert.Single(permissions.Requests);
        Assert.True(permissions.HasUserAuthorizedPermission(NPermisionNOTIFICATIONS.PostNotifications));
    }

    [Fact]
    public void RequestIsMadeOnTheFirstFrameNotAtCreation()
    {
        var permissions = new DesktopRuntimePermissions(grantedByDefault: false);
        AndroidPermissions.Set(host.Engine, permissions);

        new GameObject("Permission").AddComponent<NPermisionNOTIFICATIONS>();
        Assert.Empty(permissions.Requests);

        host.Step();
        Assert.Single(permissions.Requests);
    }
}
