/*
 * Types into an InputField through the host's keyboard and checks the stored text, the label that
 * shows it, the placeholder and the caret. A click on the field starts the typing and a press
 * elsewhere ends it; keys sent at other times are dropped. The constructor builds a plain field, a
 * placeholder and a second box to click on, while the scrolling test builds its own field with a
 * viewport and a caret object.
 */
using System.Numerics;
using Platform.Input;
using Platform.Objects;
using Platform.UI;

namespace Platform.Tests.UI;

/// <summary>A text field typed into through the host's keyboard.</summary>
public sealed class InputFieldTest : UiFixture
{
    private readonly InputField field;
    private readonly GameObject placeholder;
    private readonly GameObject elsewhere;

    public InputFieldTest()
    {
        var box = Box("Field", Root, 10, 10, 300, 80);
        placeholder = new GameObject("Placeholder", box);
        placeholder.AddText("Say something", 20, Color.Black);
        var text = new GameObject("Text", box).AddText("", 20, Color.Black);
        field = box.AddComponent<InputField>();
        field.textComponent = text;
        field.placeholder = placeholder;
        elsewhere = Box("Elsewhere", Root, 10, 200, 100, 100);
        Host.Step();
    }

    [Fact]
    public void TypingGoesInOnlyAfterAClickAndHidesThePlaceholder()
    {
        // Text typed before the click is lost, not held back, which is why "lost" does not appear
        // in the later result.
        Host.Type("lost");
        Assert.Equal("", field.Text);

        Host.Click(field.GameObject);
        Host.Type("Too ");
        Host.Type("loud");
        Assert.Equal("Too loud", field.Text);
        // The caret is drawn beside the text, not typed into it.
        Assert.Equal("Too loud", field.textComponent!.Text);
        Assert.False(placeholder.ActiveSelf);
    }

    [Fact]
    public void BackspaceTakesBackAWholeCharacterEvenAThaiSyllableMark()
    {
        Host.Click(field.GameObject);
        // A consonant and a combining vowel mark: two code points that read as one character, so a
        // single Backspace has to remove both.
        Host.Type("ดี");
        // An emoji followed by a skin tone modifier, two code points and four UTF-16 units, also
        // removed by a single Backspace.
        Host.Type("👍🏽");
        Host.PressKey(Key.Backspace);
        Assert.Equal("ดี", field.Text);
        Host.PressKey(Key.Backspace);
        Assert.Equal("", field.Text);
        // Backspace on an empty field must do nothing.
        Host.PressKey(Key.Backspace);
        Assert.Equal("", field.Text);
    }

    [Fact]
    public void APressElsewhereEndsTheTypingAndControlCharactersNeverGoIn()
    {
        Host.Click(field.GameObject);
        // The bell and the line break are dropped one by one, and the letters around them still go
        // in.
        Host.Type("a\u0007\nb");
        Assert.Equal("ab", field.Text);
        Host.Click(elsewhere);
        Host.Type("c");
        Assert.Equal("ab", field.Text);
        Assert.Equal("ab", field.textComponent!.Text);
    }

    [Fact]
    public void TheFieldHoldsNoMoreThanItsLimit()
    {
        field.characterLimit = 5;
        Host.Click(field.GameObject);
        // Input over the limit is cut to the first five letters, not refused as a whole.
        Host.Type("abcdefgh");
        Assert.Equal("abcde", field.Text);
    }

    [Fact]
    public void InAScrollViewTheTextWrapsAndScrollsToTheCaretWhichFollowsTheLastLetterInside()
    {
        // 20-unit type measures 11 units a letter here: ten letters fill a line, and the view shows two lines.
        var box = Box("Scrolled", Root, 10, 300, 110, 48);
        var content = new GameObject("Content", box);
        // The content starts one line of 24 units high and must grow with the text, to 3 * 24 =
        // 72.
        content.Rect.TopBand(0, 24);
        var scroll = box.AddComponent<ScrollRect>();
        scroll.Content = content;
        var label = new GameObject("Text", content).AddText("", 20, Color.Black, align: TextAlign.Start);
        label.GameObject.Rect.Stretch();
        label.VerticalAlign = TextAlign.Start;
        label.Wrap = true;
        var caret = new GameObject("Caret", content);
        caret.AddBox(Color.Black, raycast: false);
        caret.SetActive(false);
        var scrolled = box.AddComponent<InputField>();
        scrolled.textComponent = label;
        scrolled.caret = caret;
        scrolled.textViewport = scroll;
        Host.Step();

        Host.Click(box);
        Host.Type("aaaa bbbb cccc dddd eeee ff");
        Host.Step();
        // Three lines: "aaaa bbbb", "cccc dddd", "eeee ff"; the last two show.
        Assert.Equal(72, content.Rect.WorldRect.Height, 2);
        // Zero is the bottom of the scroll range, so the line with the caret is in view.
        Assert.Equal(0, scroll.VerticalNormalizedPosition);
        var view = box.Rect.WorldRect;
        var mark = caret.Rect.WorldRect;
        Assert.True(caret.ActiveSelf);
        // The last line, "eeee ff", has seven characters counting the space, so the caret stands 7
        // * 11 = 77 units from the left edge.
        Assert.Equal(view.X + 7 * 11, mark.X, 2);
        // Keeps the caret's top within the second visible line, which starts 24 units below the
        // top of the view.
        Assert.InRange(mark.Y, view.Y + 24, view.Bottom - 20);
        Assert.True(mark.Right <= view.Right && mark.Bottom <= view.Bottom, $"caret {mark} in {view}");

        // The caret must be hidden as soon as the click returns, with no further step.
        Host.Click(elsewhere);
        Assert.False(caret.ActiveSelf);
    }
}
