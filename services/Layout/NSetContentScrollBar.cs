using System.Collections;
using Platform.Objects;
using Platform.Routines;
using Platform.UI;

namespace Services.Layout;

/// <summary>Makes a scroll content's height follow another rectangle's height plus a margin, once, shortly after the first frame.</summary>
public sealed class NSetContentScrollBar : Behaviour
{
    /// <summary>The margin added below the followed height.</summary>
    public const float Margin = 150;

    /// <summary>The seconds between the first frame and the fit, so the followed rectangle has been laid out.</summary>
    public const float FitDelay = 0.1f;

    // Scene data that is always set; without it the fit fails.
    /// <summary>The rectangle whose height this content follows.</summary>
    public RectTransform rec = null!;

    /// <inheritdoc />
    protected override void Start() => StartCoroutine(FitLater());

    private IEnumerator FitLater()
    {
        yield return new WaitForSeconds(FitDelay);
        FitContentHeight();
    }

    private void FitContentHeight()
    {
        var own = GameObject.Rect;
        own.SizeDelta = new(own.SizeDelta.X, rec.SizeDelta.Y + Margin);
    }
}
