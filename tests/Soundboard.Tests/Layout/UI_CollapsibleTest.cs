/*
 * Checks that UI_Collapsible sizes a panel to its header alone or to header and content, and
 * animates between the two. Panel builds the object tree, the tests toggle it by a click or a
 * direct call, and stepping the host moves the tween that the component keeps in sizeTween.
 * Collapsed, the vertical panel is 80 + 20 = 100 high; expanded it is 80 + 300 + 20 + 5 = 405. The
 * horizontal one goes from 60 + 20 = 80 to 284 wide.
 */
using Platform.Objects;
using Platform.Tweens;
using Platform.UI;
using Soundboard.Layout;

namespace Soundboard.Tests.Layout;

public sealed class UI_CollapsibleTest : IDisposable
{
    private readonly LayoutHost layout = new();
    private GameObject panel = null!, header = null!, content = null!;

    public void Dispose() => layout.Dispose();

    /// <summary>A panel with a header button and content, stacked by a layout group, with a fitter as the scene has it.</summary>
    private UI_Collapsible Panel(RectAxis axis, bool collapsed = true, bool withFitter = true, bool collapseOnDisable = true)
    {
        // The starting size of 400 by 500 matches no vertical target, so a height of 100 or 405
        // must come from the component.
        panel = layout.Box("Panel", 400, 500);
        HorizontalOrVerticalLayoutGroup group;
        if (axis == RectAxis.Vertical)
        {
            group = panel.AddComponent<VerticalLayoutGroup>();
            group.Padding = new(0, 10, 0, 10);
            header = layout.Box("Header", 400, 80, panel);
            content = layout.Box("Content", 400, 300, panel);
        }
        else
        {
            group = panel.AddComponent<HorizontalLayoutGroup>();
            group.Padding = new(12, 0, 8, 0);
            header = layout.Box("Header", 60, 500, panel);
            content = layout.Box("Content", 200, 500, panel);
        }
        group.Spacing = axis == RectAxis.Vertical ? 5 : 4;
        if (withFitter) panel.AddComponent<ContentSizeFitter>();
        header.AddComponent<Image>();
        var button = header.AddComponent<Button>();

        // The fields are filled before the component is attached, so its start-up code already
        // sees them. animationTime is left at its default of one second.
        var c = new UI_Collapsible();
        c.toggleButton = button;
        c.contentRectTransform = content.Rect;
        c.axis = axis;
        c.isCollapsed = collapsed;
        c.collapseOnDisable = collapseOnDisable;
        return panel.AttachComponent(c);
    }

    private float Height => panel.Rect.CurrentSize(RectAxis.Vertical);
    private float Width => panel.Rect.CurrentSize(RectAxis.Horizontal);

    /// <summary>
    /// Gives the size expected at fraction t of the animation, using the default easing curve.
    /// </summary>
    private static float Eased(float from, float to, float t) => from + (to - from) * Easing.Evaluate(Easing.Default, t);

    [Fact]
    public void StartsCollapsedToTheHeaderAndItsPaddingAndTakesTheSizeFromTheFitter()
    {
        var c = Panel(RectAxis.Vertical);
        Assert.Equal((true, 1f, true), (c.isCollapsed, c.animationTime, c.collapseOnDisable));

        layout.Host.Step();

        Assert.Equal(100, Height, 3);
        // The fitter would set the size as well, so it has to be off for the component's own size
        // to hold.
        Assert.False(panel.GetComponent<ContentSizeFitter>()!.Enabled);
        Assert.Same(panel.Rect, c.selfRectTransform);
        Assert.Same(header.Rect, c.toggleButtonRectTransform);
        Assert.Same(panel.GetComponent<VerticalLayoutGroup>(), c.layoutGroup);
    }

    [Fact]
    public void AHeaderClickExpandsOverTheAnimationTimeToHeaderContentPaddingAndSpacing()
    {
        var c = Panel(RectAxis.Vertical);
        layout.Host.Step();

        layout.Host.Click(header);
        Assert.False(c.isCollapsed);
        // The click itself already lets the animation move, so only a range is checked here.
        Assert.True(Height > 100 && Height < 405);

        layout.Host.StepSeconds(1);
        Assert.Equal(405, Height, 3);
        Assert.False(c.sizeTween!.IsActive);
    }

    [Fact]
    public void CancellingTheMotionTweensLeavesTheSizeTweenRunning()
    {
        var c = Panel(RectAxis.Vertical);
        layout.Host.Step();
        layout.Host.Click(header);

        // The size tween isn't one of the tweens that Motion cancels, neither by object nor for
        // the whole engine, so the panel still reaches its full height.
        Platform.Motion.Motion.Cancel(panel);
        Platform.Motion.Motion.CancelAll(layout.Host.Engine);
        layout.Host.StepSeconds(1);

        Assert.Equal(405, Height, 3);
        Assert.False(c.sizeTween!.IsActive);
    }

    [Fact]
    public void HorizontalTweensFromTheCurrentWidthToTheTargetWidth()
    {
        var c = Panel(RectAxis.Horizontal, collapsed: false);
        c.animationTime = 0.5f;
        layout.Host.Step();
        // Expanded at once: header 60 + content 200 + paddings 12 and 8 + spacing 4.
        Assert.Equal(284, Width, 3);

        c.OnToggleButtonClick();
        Assert.True(c.isCollapsed);
        layout.Host.Step();
        // One frame is 1/60 s, which is 1/30 of the half-second animation.
        Assert.Equal(Eased(284, 80, 1 / 30f), Width, 2);

        layout.Host.StepSeconds(0.5);
        Assert.Equal(80, Width, 3);
        // Only the chosen axis is animated; the height stays as it was built.
        Assert.Equal(500, Height, 3);
    }

    [Fact]
    public void TogglingMidAnimationKillsTheTweenWhereItStandsAndStartsFromThere()
    {
        var c = Panel(RectAxis.Vertical);
        layout.Host.Step();
        c.OnToggleButtonClick();
        layout.Host.Step(30);
        var first = c.sizeTween!;
        float halfway = Height;
        // Thirty frames are half of the one-second animation.
        Assert.Equal(Eased(100, 405, 0.5f), halfway, 2);

        c.OnToggleButtonClick();

        // The old tween ends at once and the height doesn't jump to either end.
        Assert.False(first.IsActive);
        Assert.Equal(halfway, Height, 3);
        layout.Host.Step();
        // The way back starts at the height reached and takes the full second again, so one frame
        // is 1/60 of it and not a larger share of a shortened run.
        Assert.Equal(Eased(halfway, 100, 1 / 60f), Height, 2);
        layout.Host.StepSeconds(1);
        Assert.Equal(100, Height, 3);
    }

    /// <summary>
    /// The panel is expanded before it is switched off. With collapseOnDisable it returns at header
    /// height and with isCollapsed set; without it both state and height survive.
    /// </summary>
    [Theory]
    [InlineData(true, true, 100f)]
    [InlineData(false, false, 405f)]
    public void APanelDisabledWhileExpandedComesBackCollapsedWhenSoSet(bool collapseOnDisable, bool collapsedAfter, float heightAfter)
    {
        var c = Panel(RectAxis.Vertical, collapsed: false, collapseOnDisable: collapseOnDisable);
        layout.Host.Step();
        Assert.Equal(405, Height, 3);

        panel.SetActive(false);
        layout.Host.Step();
        panel.SetActive(true);
        layout.Host.Step(2);

        Assert.Equal(collapsedAfter, c.isCollapsed);
        Assert.Equal(heightAfter, Height, 3);
    }

    [Fact]
    public void WithoutAContentSizeFitterTheFirstFrameEndsBeforeTheButtonIsListenedTo()
    {
        var c = Panel(RectAxis.Vertical, withFitter: false);
        layout.Host.Step();

        Assert.Equal(0, c.toggleButton.OnClick.ListenerCount);
        Assert.Null(c.sizeTween);
    }
}
