using Platform.Randomness;

namespace Framework.Utilities;

/// <summary>A value that can be widened into a window around it, read as a random number from the window.</summary>
public class RangeWindow
{
    /// <summary>The base value.</summary>
    public float value;

    /// <summary>Absolute widening on each side.</summary>
    public float offset;

    /// <summary>Widening on each side as a multiple of <see cref="value"/>.</summary>
    public float fraction;

    /// <summary>Low end of the window.</summary>
    public float min;

    /// <summary>High end of the window.</summary>
    public float max;

    /// <summary>Whether the low end is kept from crossing zero to the other sign of <see cref="value"/>.</summary>
    public bool keepSign = true;

    /// <summary>Whether <see cref="Value"/> draws from the window instead of returning <see cref="value"/>.</summary>
    public bool randomize;

    /// <summary>Stores the base value and its widening, then recalculates the window unless there is no widening.</summary>
    public void Set(float value, float offset, float fraction, bool keepSign)
    {
        this.value = value;
        this.offset = offset;
        this.fraction = fraction;
        this.keepSign = keepSign;
        if (offset == 0 && fraction == 0)
        {
            randomize = false;
            return;
        }
        randomize = true;
        Recalculate();
    }

    /// <summary>Sets the window's ends; equal ends make a fixed value.</summary>
    public void SetRange(float low, float high)
    {
        min = low;
        max = high;
        if (low == high)
        {
            value = low;
            offset = 0;
            fraction = 0;
            keepSign = false;
            randomize = false;
        }
        else
        {
            randomize = true;
        }
    }

    /// <summary>Makes a fixed value of <paramref name="v"/>.</summary>
    public void SetRange(float v) => SetRange(v, v);

    /// <summary>Takes the ends of <paramref name="other"/>.</summary>
    public void CopyRange(RangeWindow other)
    {
        ArgumentNullException.ThrowIfNull(other);
        SetRange(other.min, other.max);
    }

    /// <summary>Recomputes the ends from the base value, the widening and the sign rule.</summary>
    public void Recalculate()
    {
        float d = value * fraction;
        min = (value - d) - offset;
        max = offset + (value + d);
        if (keepSign && ((value > 0 && min < 0) || (value < 0 && min > 0))) min = 0;
        if (min > max) (min, max) = (max, min);
    }

    /// <summary>The low end; setting it never passes the high end.</summary>
    public float Min
    {
        get => min;
        set
        {
            min = Math.Min(value, max);
            if (min != max) randomize = true;
        }
    }

    /// <summary>The high end; setting it never passes the low end.</summary>
    public float Max
    {
        get => max;
        set
        {
            max = Math.Max(value, min);
            if (max != min) randomize = true;
        }
    }

    /// <summary>A random number in the window when randomized, else the base value.</summary>
    public float Value => randomize ? GlobalRandom.Range(min, max) : value;
}
