namespace Platform.Tweens;

/// <summary>A set of tweens that the frame loop's tween step advances.</summary>
internal interface ITweenSet
{
    /// <summary>Advances every tween that exists now by this frame's scaled and real seconds.</summary>
    void Advance(float scaledDelta, float unscaledDelta);
}
