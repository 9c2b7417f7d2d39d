using Framework.Settings;
using Platform.Objects;

namespace Services.Ads;

/// <summary>Hides its object from the first frame on when a stored flag (by default the remove-ads flag) holds 1.</summary>
public sealed class NIsRemoveAds : Behaviour
{
    /// <summary>The stored flag to test.</summary>
    public string key = "isRemoveAds";

    /// <inheritdoc />
    protected override void Start()
    {
        if (PrefsStore.GetBool(key)) GameObject.SetActive(false);
    }
}
