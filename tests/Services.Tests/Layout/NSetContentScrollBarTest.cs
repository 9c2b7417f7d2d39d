/*
 * Checks that a scroll content rectangle takes its height from another rectangle, once and after a
 * short delay, while its own width stays as it was.
 */
using System.Numerics;
using Platform.Objects;
using Services.Layout;

namespace Services.Tests.Layout;

public class NSetContentScrollBarTest
{
    [Fact]
    public void TheContentTakesTheFollowedHeightPlus150OnceATenthOfASecondAfterTheFirstFrame()
    {
        using var scope = new HostFixture();
        var followed = new GameObject("list").Rect;
        followed.SizeDelta = new(300, 400);
        var content = new GameObject("content");
        content.Rect.SizeDelta = new(-20, 50);
        content.AddComponent<NSetContentScrollBar>().rec = followed;

        // Five frames of 1/60 s are about 0.083 s, still short of the delay.
        scope.Host.Step(5);
        Assert.Equal(new Vector2(-20, 50), content.Rect.SizeDelta);

        scope.Host.StepSeconds(0.1);
        // 400 followed plus 150 gives 550; the width stays -20, not 300.
        Assert.Equal(new Vector2(-20, 550), content.Rect.SizeDelta);

        // The fit runs once: later growth of the followed rectangle is not followed.
        followed.SizeDelta = new(300, 900);
        scope.Host.StepSeconds(1);
        Assert.Equal(new Vector2(-20, 550), content.Rect.SizeDelta);
    }
}
