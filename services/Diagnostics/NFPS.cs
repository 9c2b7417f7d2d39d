using System.Globalization;
using Platform.Objects;
using Platform.UI;

namespace Services.Diagnostics;

/// <summary>Shows a smoothed frame rate every frame and its average over a window of scaled time.</summary>
public sealed class NFPS : Behaviour
{
    /// <summary>The seconds of each average window after the first.</summary>
    public const float AverageWindow = 10;

    // Both labels are scene data that is always set; without one the frame step fails.
    /// <summary>Shows the current rate.</summary>
    public Label t_fps = null!;
    /// <summary>Shows the average rate.</summary>
    public Label t_avg_fps = null!;
    /// <summary>Exponentially smoothed unscaled frame time, in seconds.</summary>
    public float smoothDelta;
    /// <summary>Seconds of scaled time left before the next average.</summary>
    public float avgTimer = 20;
    /// <summary>Frames since the last average.</summary>
    public int frameCount;
    /// <summary>Sum of the per-frame rates since the last average.</summary>
    public float fpsSum;

    /// <inheritdoc />
    protected override void Update()
    {
        // A frame of no length has no rate: smoothing it in would print "Infinity" and poison the average.
        if (Time.UnscaledDeltaTime <= 0)
        {
            avgTimer -= Time.DeltaTime;
            return;
        }
        smoothDelta += (Time.UnscaledDeltaTime - smoothDelta) * 0.1f;
        avgTimer -= Time.DeltaTime;
        float rate = 1f / smoothDelta;
        t_fps.Text = "FPS : " + Whole(rate);
        fpsSum += rate;
        frameCount += 1;
        if (avgTimer <= 0)
        {
            t_avg_fps.Text = "AVG : " + Whole(fpsSum / frameCount);
            fpsSum = 0;
            frameCount = 0;
            avgTimer = AverageWindow;
        }
    }

    // Nearest whole number without leading zeros: a rate below one half prints no digits at all.
    private static string Whole(float value) => value.ToString("#", CultureInfo.InvariantCulture);
}
