using Platform.Objects;
using Platform.UI;
using Platform.Views;
using Soundboard.Catalogue;
using Soundboard.Screens;

namespace Soundboard.Tests.Screens;

/// <summary>
/// A screen's pictures are asked for in the frame its opening is decided, so they decode while it slides in: every
/// picture it draws on the way in was asked for by then.
/// </summary>
public sealed class ScreenPictureTest : IDisposable
{
    private const int categories = 30;
    private readonly BoardFixture board = new(PicturedCatalogue());

    public void Dispose() => board.Dispose();

    /// <summary>Thirty categories with the shipped pictures, more than home's scroll view shows; the first sound of each has a picture of its own.</summary>
    private static LoadedCatalogue PicturedCatalogue()
    {
        var catalogue = BoardFixture.SmallCatalogue(categories, 2);
        string pictures = Path.Combine(AppContext.BaseDirectory, "Content", "pictures");
        var categoryFiles = Directory.GetFiles(Path.Combine(pictures, "categories"), "*.png").Order().ToArray();
        var soundFiles = Directory.GetFiles(Path.Combine(pictures, "sounds"), "*.png").Order().ToArray();
        for (int i = 0; i < categories; i++)
        {
            var category = catalogue.Categories[i];
            category.audioCategoryImage = new Sprite($"category{i}", categoryFiles[i], 128, 128);
            category.audioInformationList[0].audioSprite = new Sprite($"sound{i}", soundFiles[i], 128, 128);
        }
        return catalogue;
    }

    public static TheoryData<string, string> Openings => new()
    {
        { "a category button", "AudioSelection" },
        { "a sound button", "Studio" },
        { "the back key, from a category", "Home" },
    };

    [Theory]
    [MemberData(nameof(Openings))]
    public void EveryPictureAScreenDrawsWhileItComesInWasAskedForWhenItsOpeningWasDecided(string how, string view)
    {
        var screen = board.View(view);
        Decide(how);
        var asked = Asked();
        Assert.NotEqual(VisibilityState.Hidden, screen.Visibility);

        var drawn = new HashSet<Sprite>();
        for (int frame = 0; screen.Visibility != VisibilityState.Visible; frame++)
        {
            Assert.True(frame < 60, $"{view} did not finish showing");
            foreach (var sprite in PicturesOnCanvas(screen.GameObject)) drawn.Add(sprite);
            board.Host.Step();
        }
        foreach (var sprite in PicturesOnCanvas(screen.GameObject)) drawn.Add(sprite);

        Assert.NotEmpty(drawn);
        Assert.All(drawn, sprite => Assert.Contains(sprite, asked));
    }

    [Fact]
    public void GoingBackHomeAsksOnlyForThePicturesItsScrollViewShows()
    {
        Decide("the back key, from a category");
        var asked = Asked();
        var buttons = UI_HomeMenuManager.instance!.categoryButtons;
        Assert.Contains(buttons[0].audioImage.Sprite!, asked);
        // The last row lies below the scroll view, out of sight until scrolled to.
        Assert.DoesNotContain(buttons[^1].audioImage.Sprite!, asked);
    }

    /// <summary>Runs the frame in which a screen's opening is decided.</summary>
    private void Decide(string how)
    {
        var home = UI_HomeMenuManager.instance!;
        switch (how)
        {
            case "a category button":
                board.Host.Click(home.categoryButtons[0].GameObject);
                break;
            case "a sound button":
                board.Host.Click(home.categoryButtons[0].GameObject);
                board.Host.StepSeconds(0.5);
                board.Host.Click(UI_AudioSelectionMenuManager.instance!.audioButtonsContainer.Children[0]);
                break;
            case "the back key, from a category":
                board.Host.Click(home.categoryButtons[0].GameObject);
                board.Host.StepSeconds(0.5);
                board.Host.PressBack();
                break;
        }
    }

    /// <summary>The pictures asked for and not yet taken; the headless host draws nothing, so takes none.</summary>
    private HashSet<Sprite> Asked()
    {
        var all = board.Catalogue.Categories.SelectMany(c => c.audioInformationList.Select(s => s.audioSprite).Append(c.audioCategoryImage))
            .Concat(board.Engine.FindObjectsOfType<Image>(includeInactive: true).Select(i => i.Sprite));
        return all.OfType<Sprite>().Where(board.Engine.Pictures.IsPrepared).ToHashSet();
    }

    /// <summary>The pictures of this frame's draw list that lie under <paramref name="root"/> and show on the canvas.</summary>
    private List<Sprite> PicturesOnCanvas(GameObject root)
    {
        var canvas = new RectF(0, 0, board.Engine.Ui.Layout.CanvasSize.X, board.Engine.Ui.Layout.CanvasSize.Y);
        return board.Engine.Ui.Layout.DrawList
            .Where(item => item.Graphic is Image { Sprite: not null } && item.Alpha > 0 && Under(item.Graphic.GameObject, root)
                && item.Rect.Intersect(item.Clip).Intersect(canvas) is { Width: > 0, Height: > 0 })
            .Select(item => ((Image)item.Graphic).Sprite!).ToList();
    }

    private static bool Under(GameObject o, GameObject root)
    {
        for (var p = o; p != null; p = p.Parent) if (p == root) return true;
        return false;
    }
}
