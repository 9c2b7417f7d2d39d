using Framework.Settings;
using Platform;
using Platform.Hosting.Window;
using Platform.Logging;
using Platform.UI;
using Services.Review;
using Soundboard.Catalogue;
using Xunit.Abstractions;

namespace App.Tests;

/// <summary>Types a long comment into the rating prompt's field in a real window and reads where its text and caret are drawn.</summary>
public sealed class CommentFieldWindowTest(ITestOutputHelper output)
{
    // Words of several lengths, so lines break between words as a user's comment does.
    private const string Words = "the sounds are fun but I would like more animal noises and a louder horn please ";

    [SkippableFact]
    public void ALongCommentStaysInsideTheFieldWithTheCaretAtItsEnd()
    {
        NeedsDisplay.Check();
        string data = TempFolder.Kept("comment-window");
        string shots = Path.Combine(data, "shots");
        Directory.CreateDirectory(shots);
        string content = Path.Combine(AppContext.BaseDirectory, "Content");
        var options = new EngineOptions { DataFolder = data, ContentFolder = content, Log = new Log(Path.Combine(data, "log.txt"), console: false) };
        string typed = string.Concat(Enumerable.Repeat(Words, 600 / Words.Length + 1))[..600];

        RectF field = default, submit = default, caret = default;
        InputField? input = null;
        using (var host = new WindowHost(options, "Sound Board comment test"))
        {
            var catalogue = CatalogueLoader.Load(Path.Combine(content, "catalogue.json"), host.Engine.Resources);
            int typedUpTo = 0;
            host.FrameDrawn += frame =>
            {
                var review = NReview.Instance!;
                if (frame == 70)
                {
                    // The prompt as a board request brings it up, over the loading screen once it has faded in.
                    host.Engine.Prefs.SetInt(NReview.CounterKey, 100);
                    PrefsStore.SetLong(NReview.TimerKey, 1);
                    review.ShowRateUs();
                }
                if (frame == 75) review.RateStar(2);
                if (frame == 80) host.SaveScreenshot(Path.Combine(shots, "before.png"));
                if (frame == 82)
                {
                    input = review.inputComment.GetComponent<InputField>()!;
                    input.OnPointerClick();
                }
                // A few letters a frame, as fast typing comes.
                if (frame > 85 && typedUpTo < typed.Length)
                {
                    int n = Math.Min(7, typed.Length - typedUpTo);
                    host.Engine.Input.TypeText(typed.Substring(typedUpTo, n));
                    typedUpTo += n;
                }
                if (frame == 200)
                {
                    host.SaveScreenshot(Path.Combine(shots, "typed.png"));
                    field = host.Viewport.ToWindow(review.inputComment.Rect.WorldRect);
                    submit = host.Viewport.ToWindow(review.t_submit.GameObject.Rect.WorldRect);
                    caret = host.Viewport.ToWindow(review.inputComment.Find("Caret")?.Rect.WorldRect ?? default);
                }
            };
            host.Run(engine => Startup.Start(engine, catalogue), maxFrames: 202);
        }
        output.WriteLine($"screenshots in {shots}");
        Assert.Equal(typed[..input!.characterLimit], input.Text);

        var before = Screenshot.Load(Path.Combine(shots, "before.png"));
        var full = Screenshot.Load(Path.Combine(shots, "typed.png"));
        // Outside the field nothing changed since before it took the typing, SUBMIT included: no letter of the comment
        // and no mark of its caret is drawn there.
        var inside = new RectF(field.X - 1, field.Y - 1, field.Width + 2, field.Height + 2);
        int outside = 0, underSubmit = 0;
        for (int y = 0; y < full.Height; y++)
            for (int x = 0; x < full.Width; x++)
            {
                if (inside.Contains(new(x, y)) || Screenshot.Near(before.At(x, y), full.At(x, y), 8)) continue;
                outside++;
                if (submit.Contains(new(x, y))) underSubmit++;
            }
        Assert.Equal(0, underSubmit);
        Assert.Equal(0, outside);
        // The comment shows inside: many text pixels where the empty field was plain.
        Assert.True(full.Count((int)field.X, (int)field.Y, (int)field.Width, (int)field.Height, c => c.R < 120 && c.G < 120) > 500, "the comment is drawn in the field");
        // The caret is a dark bar inside the field, after the last letter.
        Assert.True(caret.Width > 0, "the field has a caret");
        Assert.True(field.Contains(new(caret.X, caret.Y)) && field.Contains(new(caret.Right, caret.Bottom)), $"caret {caret} inside the field {field}");
        Assert.True(full.Count((int)caret.X, (int)caret.Y, Math.Max(1, (int)caret.Width), (int)caret.Height, c => c.R < 120 && c.G < 120) >= caret.Height / 2, "the caret is drawn");
    }
}
