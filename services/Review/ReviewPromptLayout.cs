using System.Numerics;
using Platform.Objects;
using Platform.Text;
using Platform.UI;
using Services.Localization;

namespace Services.Review;

/// <summary>Builds the rating pop-up for a portrait canvas: a dimmed backdrop, a card with five stars, a comment box, a submit and a close control.</summary>
public static class ReviewPromptLayout
{
    /// <summary>The number of stars built.</summary>
    public const int StarCount = 5;

    /// <summary>Draw order of the pop-up's canvas, above the screens.</summary>
    public const int SortOrder = 100;

    private const float CardWidth = 460;
    private const float CardHeight = 520;
    private const float StarSize = 66;
    private const float StarGap = 10;
    // The comment's type size, the prompt's smallest: as large as the board's card names.
    private const float CommentSize = Theme.CategoryNameSize;

    /// <summary>
    /// Builds the pop-up under <paramref name="parent"/> (a root of the active scene when null) and returns its prompt.
    /// The prompt's creation step runs once every field is wired, as when a scene is loaded; <paramref name="configure"/> sets
    /// the scene values (counts, minutes, test mode, clock, link opener) before it.
    /// </summary>
    public static NReview Build(GameObject? parent, Sprite? activeStar, Sprite? disableStar, Action<NReview>? configure = null)
        => ScreenLayer.Build("Review Prompt", parent, SortOrder, root => Fill(root, activeStar, disableStar, configure));

    private static NReview Fill(GameObject root, Sprite? activeStar, Sprite? disableStar, Action<NReview>? configure)
    {
        var review = root.AddComponent<NReview>();
        review.activeStar = activeStar;
        review.disableStar = disableStar;

        var banker = new GameObject("Banker", root);
        banker.Rect.Stretch();
        banker.AddBox(Theme.Dim, raycast: true);
        review.banker = banker;

        var panel = new GameObject("Main Panel", root);
        panel.Rect.Place(new(0.5f, 0.5f), new(0.5f, 0.5f), Vector2.Zero, new(CardWidth, CardHeight));
        panel.AddCardFace(Theme.Card, 28, Theme.PopupShadow, raycast: true);
        review.mainPanel = panel;

        var title = new GameObject("Title", panel);
        title.Rect.TopBand(56, 44, 40, 40);
        title.AddLocalizedText("Enjoying the app?", "ชอบแอปนี้ไหม?", 32, Theme.Text, bold: true);

        var hint = new GameObject("Hint", panel);
        hint.Rect.TopBand(106, 56, 48, 48);
        hint.AddLocalizedText("Tap a star to rate it.", "แตะดาวเพื่อให้คะแนน", 22, Theme.Muted).Wrap = true;

        BuildStars(panel, review, disableStar);
        review.inputComment = BuildComment(panel);
        review.t_submit = BuildSubmit(panel, review);
        BuildClose(panel, review);

        panel.SetActive(false);
        configure?.Invoke(review);
        return review;
    }

    private static void BuildStars(GameObject panel, NReview review, Sprite? unlit)
    {
        var row = new GameObject("Stars", panel);
        float width = StarCount * StarSize + (StarCount - 1) * StarGap;
        row.Rect.Place(new(0.5f, 0), new(0.5f, 0), new(0, 176), new(width, StarSize));
        for (int i = 0; i < StarCount; i++)
        {
            int star = i + 1;
            var o = new GameObject("Star " + star, row);
            o.Rect.Place(new(0, 0), new(0, 0), new(i * (StarSize + StarGap), 0), new(StarSize, StarSize));
            var image = o.AddComponent<Image>();
            image.Sprite = unlit;
            image.PreserveAspect = true;
            review.startList.Add(image);
            var b = o.AddComponent<Button>();
            b.PressScale = 0.9f;
            b.OnClick.AddPersistentListener(() => review.RateStar(star));
        }
    }

    private static GameObject BuildComment(GameObject panel)
    {
        var field = new GameObject("Input Comment", panel);
        // Three lines of the comment, and the margins around them.
        field.Rect.TopBand(266, 3 * CommentSize * TextLayout.LineSpacing + 24, 40, 40);
        var box = field.AddBox(Theme.Background, 16, raycast: true);
        box.OutlineWidth = 2;
        box.OutlineColor = Theme.Track;
        var placeholder = new GameObject("Placeholder", field);
        placeholder.Rect.Stretch(18, 12, 18, 12);
        TopLeft(placeholder.AddLocalizedText("Tell us what we could do better", "บอกเราว่าควรปรับปรุงอะไร", CommentSize, Theme.Muted));
        // The text scrolls inside the box: it wraps at the box's width, and a long comment shows its last lines.
        var area = new GameObject("Text Area", field);
        area.Rect.Stretch(18, 12, 18, 12);
        var content = new GameObject("Content", area);
        content.Rect.TopBand(0, CommentSize * TextLayout.LineSpacing);
        var scroll = area.AddComponent<ScrollRect>();
        scroll.Content = content;
        var typed = new GameObject("Text", content);
        typed.Rect.Stretch();
        var text = TopLeft(typed.AddText("", CommentSize, Theme.Text));
        text.RaycastTarget = false;
        var caret = new GameObject("Caret", content);
        caret.AddBox(Theme.Text, raycast: false);
        caret.SetActive(false);
        var input = field.AddComponent<InputField>();
        input.textComponent = text;
        input.placeholder = placeholder;
        input.caret = caret;
        input.textViewport = scroll;
        field.SetActive(false);
        return field;
    }

    private static Label TopLeft(Label l)
    {
        l.Align = TextAlign.Start;
        l.VerticalAlign = TextAlign.Start;
        l.Wrap = true;
        return l;
    }

    private static Label BuildSubmit(GameObject panel, NReview review)
    {
        var o = new GameObject("Submit", panel);
        o.Rect.Place(new(0.5f, 1), new(0.5f, 1), new(0, -40), new(240, 64));
        var face = o.AddBox(Theme.SubmitFace, 32, raycast: true);
        face.OutlineWidth = 2;
        face.OutlineColor = NReview.SubmitReadyColor.WithAlpha(0.45f);
        var label = o.AddLocalizedText("SUBMIT", "ส่ง", 24, Theme.Muted, bold: true);
        var b = o.AddComponent<Button>();
        b.TargetGraphic = face;
        // Nothing to submit until a star is chosen.
        b.Interactable = false;
        b.OnClick.AddPersistentListener(review.Submit);
        return label;
    }

    private static void BuildClose(GameObject panel, NReview review)
    {
        var o = new GameObject("Close", panel);
        o.Rect.Place(new(1, 0), new(0.5f, 0.5f), new(-36, 36), new(44, 44));
        o.AddBox(Theme.Background, 22, raycast: true);
        var glyph = new GameObject("Glyph", o);
        glyph.Rect.Stretch();
        glyph.AddText("X", 22, Theme.Muted, bold: true);
        o.AddComponent<Button>().OnClick.AddPersistentListener(review.Hide);
    }
}
