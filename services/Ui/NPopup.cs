using Platform.Animation;
using Platform.Objects;
using Platform.UI;
using Services.Ads;

namespace Services.Ui;

/// <summary>Opens and closes a pop-up through its animator's "Show" and "Hide" states, asking for the banner when it opens.</summary>
public class NPopup : Behaviour
{
    /// <summary>The animator state played to open the pop-up.</summary>
    public const string ShowState = "Show";
    /// <summary>The animator state played to close the pop-up.</summary>
    public const string HideState = "Hide";

    /// <summary>An object of the pop-up's scene data.</summary>
    public GameObject? banker;
    /// <summary>The animator that plays the pop-up's states.</summary>
    public Animator? animator;
    /// <summary>Raised each time the pop-up opens; may be left unset.</summary>
    public UIEvent? popupOpen;

    /// <summary>Asks for the bottom banner, raises <see cref="popupOpen"/> and plays "Show".</summary>
    public virtual void Show()
    {
        // Without an ad manager there is no banner to ask for; the pop-up still opens.
        NAdManager.Instance?.ShowAdmobBanner();
        popupOpen?.Invoke();
        animator?.Play(ShowState);
    }

    /// <summary>Plays "Hide"; the banner is left as it is.</summary>
    public virtual void Hide() => animator?.Play(HideState);
}
