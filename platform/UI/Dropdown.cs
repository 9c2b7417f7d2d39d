using System.Numerics;
using Platform.Objects;

namespace Platform.UI;

/// <summary>A drop-down: a caption showing the chosen option, and a list that opens on click.</summary>
public sealed class Dropdown : Selectable, IPointerClickHandler
{
    private int value;
    private GameObject? popup;

    /// <summary>The option texts.</summary>
    public List<string> Options { get; } = new();

    /// <summary>The label that shows the chosen option; code may write it.</summary>
    public Label? CaptionText { get; set; }

    /// <summary>Raised with the new index when the user or code changes the value.</summary>
    public UIEvent<int> OnValueChanged { get; } = new();

    /// <summary>The list's background colour.</summary>
    public Color ListColor { get; set; } = Color.White;

    /// <summary>The list's text colour.</summary>
    public Color ListTextColor { get; set; } = new(40, 40, 60);

    /// <summary>The colour marking the chosen option in the list.</summary>
    public Color HighlightColor { get; set; } = new(230, 225, 255);

    /// <summary>Height of one row of the list.</summary>
    public float ItemHeight { get; set; } = 52;

    /// <summary>Whether the list is open.</summary>
    public bool IsExpanded => popup != null && !popup.IsDestroying;

    /// <summary>The chosen index; setting a different one refreshes the caption and raises the event.</summary>
    public int Value
    {
        get => value;
        set
        {
            int v = Math.Clamp(value, 0, Math.Max(0, Options.Count - 1));
            if (v == this.value) return;
            SetValueWithoutNotify(v);
            OnValueChanged.Invoke(v);
        }
    }

    /// <summary>Sets the index and caption without raising the event.</summary>
    public void SetValueWithoutNotify(int v)
    {
        value = Math.Clamp(v, 0, Math.Max(0, Options.Count - 1));
        RefreshShownValue();
    }

    /// <summary>Writes the chosen option's text into the caption.</summary>
    public void RefreshShownValue()
    {
        if (CaptionText != null && value < Options.Count) CaptionText.Text = Options[value];
    }

    /// <inheritdoc />
    protected internal override void Awake()
    {
        base.Awake();
        RefreshShownValue();
    }

    /// <inheritdoc />
    protected internal override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    /// <inheritdoc />
    public void OnPointerClick()
    {
        if (!Interactable) return;
        if (IsExpanded) Close(); else Open();
    }

    /// <summary>Opens the list over everything else.</summary>
    public void Open()
    {
        if (IsExpanded) return;
        var canvasSize = Engine.Ui.Layout.CanvasSize;
        popup = new GameObject("Dropdown List", null, Engine);
        popup.AddComponent<Canvas>().SortOrder = 1000;
        var blocker = popup.AddComponent<Image>();
        blocker.Color = new Color(0, 0, 0, 60);
        popup.AddComponent<Button>().OnClick.AddListener(Close);

        var own = GameObject.Rect.WorldRect;
        float height = Options.Count * ItemHeight + 12;
        float y = own.Bottom + 6;
        if (y + height > canvasSize.Y - 8) y = Math.Max(8, own.Y - 6 - height);
        var panel = new GameObject("List", popup);
        panel.Rect.Place(Vector2.Zero, Vector2.Zero, new Vector2(own.X, y), new Vector2(own.Width, height));
        var bg = panel.AddComponent<Image>();
        bg.Color = ListColor;
        bg.CornerRadius = 14;
        bg.OutlineWidth = 1;
        bg.OutlineColor = new Color(0, 0, 0, 30);

        for (int i = 0; i < Options.Count; i++)
        {
            int index = i;
            var item = new GameObject($"Item {i}: {Options[i]}", panel);
            item.Rect.TopBand(6 + i * ItemHeight, ItemHeight, 6, 6);
            var img = item.AddComponent<Image>();
            img.Color = i == value ? HighlightColor : ListColor;
            img.CornerRadius = 10;
            var b = item.AddComponent<Button>();
            b.PressScale = 1;
            b.OnClick.AddListener(() => { Close(); Value = index; });
            var text = new GameObject("Label", item);
            text.Rect.Stretch(16, 0, 16, 0);
            var l = text.AddComponent<Label>();
            l.Text = Options[i];
            l.Color = ListTextColor;
            l.FontSize = 22;
            l.Align = TextAlign.Start;
        }
    }

    /// <summary>Closes the list.</summary>
    public void Close()
    {
        popup?.Destroy();
        popup = null;
    }
}
