/*
 * Watches Engine.Ui.Layout.Revision over a small scene of one box and one label. The constructor
 * builds the scene and steps it; each test then notes the revision, makes an edit or none, steps
 * the host and compares. A visible edit must raise the revision by exactly one on the next step,
 * and later idle steps must leave it there.
 */
using System.Numerics;
using Platform.Objects;
using Platform.UI;

namespace Platform.Tests.Core;

/// <summary>The draw list's revision moves only when what would be drawn changes, so a host can skip frames that change nothing.</summary>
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
        // Lets the new scene be laid out first, so that building it does not count against a
        // test's starting revision.
        Host.Step(2);
    }

    [Fact]
    public void Frames_that_change_nothing_keep_the_revision()
    {
        long before = Engine.Ui.Layout.Revision;
        Host.Step(30);
        Assert.Equal(before, Engine.Ui.Layout.Revision);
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
    public void A_change_to_what_is_drawn_moves_the_revision_once(string change)
    {
        long before = Engine.Ui.Layout.Revision;
        // The switch only picks a delegate; nothing changes until it is called below. The last arm
        // serves "new object", and would also take a misspelt name.
        Action apply = change switch
        {
            "colour" => () => card.GetComponent<Image>()!.Color = UI.Color.Black,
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
        Host.Step();
        // Edits made before one step count together: "fill" sets two properties and still moves
        // the revision by one.
        Assert.Equal(before + 1, Engine.Ui.Layout.Revision);
        Host.Step(10);
        Assert.Equal(before + 1, Engine.Ui.Layout.Revision);
    }

    [Fact]
    public void Setting_a_value_it_already_has_is_no_change()
    {
        long before = Engine.Ui.Layout.Revision;
        // Assigning is not itself a change; only a different value may move the revision.
        caption.GetComponent<Label>()!.Text = "Hello";
        card.GetComponent<Image>()!.Color = card.GetComponent<Image>()!.Color;
        Host.Step();
        Assert.Equal(before, Engine.Ui.Layout.Revision);
    }
}
