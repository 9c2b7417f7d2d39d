/*
 * Drives an input field with clicks, typed text and key presses, and reads back both its value and
 * the text it shows. The constructor builds a box with a placeholder and a text child, and a
 * second box to click when typing should end. Tests click the field before typing, since text sent
 * earlier is dropped.
 */
using System.Numerics;
using Platform.Input;
using Platform.Objects;
using Platform.UI;

namespace Platform.Tests.Core;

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
        Host.Type("lost");
        Assert.Equal("", field.Text);

        Host.Click(field.GameObject);
        Host.Type("Too ");
        Host.Type("loud");
        Assert.Equal("Too loud", field.Text);
        // The caret belongs to the shown text only and must not leak into the field's value.
        Assert.Equal("Too loud" + InputField.Caret, field.textComponent!.Text);
        Assert.False(placeholder.ActiveSelf);
    }

    [Fact]
    public void BackspaceTakesBackAWholeCharacterEvenAThaiSyllableMark()
    {
        Host.Click(field.GameObject);
        // The Thai syllable is a consonant plus a vowel mark, two chars, and the emoji with its
        // skin tone is four; one Backspace must remove each whole.
        Host.Type("ดี");
        Host.Type("👍🏽");
        Host.PressKey(Key.Backspace);
        Assert.Equal("ดี", field.Text);
        Host.PressKey(Key.Backspace);
        Assert.Equal("", field.Text);
        // Backspace on an empty field must do nothing rather than throw.
        Host.PressKey(Key.Backspace);
        Assert.Equal("", field.Text);
    }

    [Fact]
    public void APressElsewhereEndsTheTypingAndControlCharactersNeverGoIn()
    {
        Host.Click(field.GameObject);
        Host.Type("a\u0007\nb");
        Assert.Equal("ab", field.Text);
        Host.Click(elsewhere);
        Host.Type("c");
        Assert.Equal("ab", field.Text);
        // Once typing has ended, the caret is gone from the shown text.
        Assert.Equal("ab", field.textComponent!.Text);
    }

    [Fact]
    public void TheFieldHoldsNoMoreThanItsLimit()
    {
        field.characterLimit = 5;
        Host.Click(field.GameObject);
        // Input that overruns the limit is cut to what fits, not refused whole.
        Host.Type("abcdefgh");
        Assert.Equal("abcde", field.Text);
    }
}
