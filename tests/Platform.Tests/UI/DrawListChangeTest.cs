/*
 * Checks when the layout's ChangedSinceDrawn turns true and when it clears. The constructor builds
 * a card and a caption, steps until they are laid out and calls MarkDrawn, so each test starts
 * from a list that counts as drawn. Tests then alter something, step the host and read the flag,
 * which compares against the last drawn list and not the previous frame.
 */
using System.Numerics;
using Platform.Objects;
using Platform.UI;

namespace Platform.Tests.UI;

/// <summary>The layout tells a host whether its draw list looks different from the one last drawn, so frames that change nothing need not be drawn.</summary>
public sealed class DrawListChangeTest : UiFixture
{
    private readonly GameObject card;
    private readonly GameObject caption;

    public DrawListChangeTest()
    {
        card = Box("Card", Root, 10, 10, 200, 100);
        caption = new GameObject("Caption", Root);
        caption.Rect.Place(Vector2.Zero, Vector2.Zero, new Vector2(10, 120), new Vector2(200, 40));
        caption.AddComponent<Label>().Text = "Hello";
        Host.Step(2);
        Engine.Ui.Layout.MarkDrawn();
    }

    private bool Changed => Engine.Ui.Layout.ChangedSinceDrawn;

    [Fact]
    public void BeforeAnythingIsDrawnTheListCountsAsChanged()
    {
        // Needs a host of its own, because the constructor has already marked this fixture's list
        // as drawn.
        using var fresh = new HostFixture();
        fresh.Host.Step();
        Assert.True(fresh.Engine.Ui.Layout.ChangedSinceDrawn);
    }

    [Fact]
    public void FramesThatChangeNothingAreNoChange()
    {
        Host.Step(30);
        Assert.False(Changed);
    }

    [Theory]
    [InlineData("colour")]
    [InlineData("fill")]
    [InlineData("text")]
    [InlineData("move")]
    [InlineData("scale")]
    [InlineData("hide")]
    [InlineData("disable graphic")]
    [InlineData("fade group")]
    [InlineData("new object")]
    public void AChangeToWhatIsDrawnCountsUntilItIsDrawn(string change)
    {
        // Choosing the action changes nothing yet; it is applied below. The default arm serves the
        // "new object" row.
        Action apply = change switch
        {
            "colour" => () => card.GetComponent<Image>()!.Color = Platform.UI.Color.Black,
            "fill" => () => { var i = card.GetComponent<Image>()!; i.Filled = true; i.FillAmount = 0.5f; },
            "text" => () => caption.GetComponent<Label>()!.Text = "Bye",
            "move" => () => card.Rect.AnchoredPosition += new Vector2(1, 0),
            "scale" => () => card.Rect.Scale = new Vector2(0.9f, 0.9f),
            "hide" => () => caption.SetActive(false),
            "disable graphic" => () => card.GetComponent<Image>()!.Enabled = false,
            "fade group" => () => Root.AddComponent<CanvasGroup>().Alpha = 0.5f,
            _ => () => Box("Extra", Root, 0, 0, 5, 5),
        };
        apply();
        // Several frames pass without a draw, so the flag must hold until MarkDrawn and not just
        // for the frame of the change.
        Host.Step(3);
        Assert.True(Changed);
        Engine.Ui.Layout.MarkDrawn();
        Host.Step(10);
        Assert.False(Changed);
    }

    [Fact]
    public void SettingAValueItAlreadyHasIsNoChange()
    {
        caption.GetComponent<Label>()!.Text = "Hello";
        // Writes the same colour back, so the setter runs but the resulting list looks the same.
        card.GetComponent<Image>()!.Color = card.GetComponent<Image>()!.Color;
        Host.Step();
        Assert.False(Changed);
    }

    [Fact]
    public void AFillCreepingBelowAPixelIsNoChangeUntilItsSumShows()
    {
        var image = card.GetComponent<Image>()!;
        image.Filled = true;
        image.FillAmount = 0.5f;
        Host.Step();
        // Takes the half-filled card as the new baseline; without this, switching to a filled
        // image would itself count as the change.
        Engine.Ui.Layout.MarkDrawn();

        // A ten-thousandth of 200 units is a fiftieth of a unit a frame: too little to show at once, not for long.
        image.FillAmount += 0.0001f;
        Host.Step();
        Assert.False(Changed);
        // Each step is compared with the drawn baseline, so small steps add up. All 21 steps
        // together come to 21 * 0.02 = 0.42 units, and the change must show by then; against the
        // previous frame it never would.
        for (int i = 0; i < 20 && !Changed; i++) { image.FillAmount += 0.0001f; Host.Step(); }
        Assert.True(Changed);
    }
}
