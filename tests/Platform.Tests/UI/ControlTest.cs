/*
 * Checks the listener rules of UIEvent and how Toggle and Dropdown raise changes. Both controls
 * offer a silent setter that updates the state and the visuals but calls no listener, so tests
 * collect raised values in a list and compare it with what is shown. Clicks go through the host,
 * as a user's would.
 */
using Platform.Objects;
using Platform.UI;

namespace Platform.Tests.UI;

public class ControlTest : UiFixture
{
    [Fact]
    public void RemovingRunTimeListenersKeepsSceneDataOnes()
    {
        var e = new UIEvent();
        var calls = new List<string>();
        e.AddPersistentListener(() => calls.Add("scene"));
        Action runtime = () => calls.Add("code");
        e.AddListener(runtime);
        e.Invoke();
        e.RemoveAllListeners();
        e.Invoke();
        e.AddListener(runtime);
        e.RemoveListener(runtime);
        e.Invoke();

        // The first Invoke reaches both listeners. The second comes after RemoveAllListeners and
        // the third after a matching add and remove, so each reaches only the persistent one.
        Assert.Equal(new[] { "scene", "code", "scene", "scene" }, calls);
        Assert.Equal(1, e.PersistentListenerCount);
        Assert.Equal(0, e.ListenerCount);
    }

    [Fact]
    public void AListenerAddedTwiceIsRemovedOneAtATime()
    {
        var e = new UIEvent();
        int calls = 0;
        Action a = () => calls++;
        e.AddListener(a);
        e.AddListener(a);
        // Takes away one of the two registrations, so the first Invoke counts one call and the
        // second, after the other is removed, counts none.
        e.RemoveListener(a);
        e.Invoke();
        e.RemoveListener(a);
        e.Invoke();
        Assert.Equal(1, calls);
        Assert.Equal(0, e.ListenerCount);
    }

    [Fact]
    public void ToggleSetWithoutNotifyChangesStateAndGraphicsSilently()
    {
        var o = Box("Toggle", Root, 0, 0, 100, 100);
        var on = new GameObject("On", o);
        var off = new GameObject("Off", o);
        var toggle = Add<Toggle>(o);
        toggle.OnGraphic = on;
        toggle.OffGraphic = off;
        var raised = new List<bool>();
        toggle.OnValueChanged.AddListener(raised.Add);

        toggle.SetIsOnWithoutNotify(true);
        Assert.True(toggle.IsOn);
        Assert.True(on.ActiveSelf);
        Assert.False(off.ActiveSelf);
        Assert.Empty(raised);

        Host.Step();
        // The toggle was silently switched on, so the click turns it off and, unlike the silent
        // setter, raises the new value.
        Host.Click(o);
        Assert.False(toggle.IsOn);
        Assert.Equal(new[] { false }, raised);
        Assert.True(off.ActiveSelf);
    }

    private (Dropdown dropdown, Label caption, List<int> raised) MakeDropdown()
    {
        var o = Box("Dropdown", Root, 20, 20, 300, 60);
        var caption = Add<Label>(new GameObject("Caption", o));
        var dropdown = Add<Dropdown>(o);
        dropdown.Options.AddRange(new[] { "Low", "Medium", "High" });
        dropdown.CaptionText = caption;
        // The options are added straight to the list, so the caption is brought into line
        // explicitly; index 0 shows "Low".
        dropdown.RefreshShownValue();
        var raised = new List<int>();
        // Subscribed after the setup, so the list holds only what the test itself causes.
        dropdown.OnValueChanged.AddListener(raised.Add);
        Host.Step();
        return (dropdown, caption, raised);
    }

    [Fact]
    public void DropdownValueRaisesAndSetWithoutNotifyDoesNotWhileTheCaptionFollows()
    {
        var (dropdown, caption, raised) = MakeDropdown();
        Assert.Equal("Low", caption.Text);

        dropdown.Value = 2;
        Assert.Equal("High", caption.Text);
        dropdown.Value = 2;
        dropdown.SetValueWithoutNotify(1);
        Assert.Equal("Medium", caption.Text);
        // An index beyond the end is clamped to the last option, 2. The value was 1 by then, so
        // this counts as a change and raises the second 2; setting 2 twice in a row raised only
        // once.
        dropdown.Value = 99;

        Assert.Equal(new[] { 2, 2 }, raised);
        Assert.Equal(2, dropdown.Value);
    }

    [Fact]
    public void ClickingAnItemOfTheOpenedListSetsTheValueAndClosesIt()
    {
        var (dropdown, caption, raised) = MakeDropdown();
        Host.Click(dropdown.GameObject);
        Assert.True(dropdown.IsExpanded);

        // The opened list is a root of the active scene, not a child of the dropdown, and its
        // items are named by index and text.
        var list = Engine.Scenes.ActiveScene.Roots.Single(r => r.Name == "Dropdown List");
        Host.Click(list.Find("Item 1: Medium")!);

        Assert.False(dropdown.IsExpanded);
        Assert.Equal(1, dropdown.Value);
        Assert.Equal("Medium", caption.Text);
        Assert.Equal(new[] { 1 }, raised);
        Assert.True(list.IsDestroyed);
    }

    [Fact]
    public void ClickingOutsideTheOpenedListClosesItWithoutAChange()
    {
        var (dropdown, _, raised) = MakeDropdown();
        Host.Click(dropdown.GameObject);
        // The dropdown's box starts at 20, 20 and measures 300 by 60, so this press falls well
        // outside it.
        Host.PointerDown(new System.Numerics.Vector2(500, 900));
        Host.PointerUp();
        Assert.False(dropdown.IsExpanded);
        Assert.Empty(raised);
    }
}
