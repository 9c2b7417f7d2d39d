using Framework.Core;

namespace Framework.Utilities;

/// <summary>A value held between 0 and a maximum that calls back when it empties, fills or changes.</summary>
public class BoundedValue
{
    private float maxValue = 1;
    private float value;
    private float previousValue;
    private bool wasEmpty = true;
    private bool wasFull = true;
    private bool keepRatio = true;

    /// <summary>Called when the value becomes 0.</summary>
    public VoidCallback? onEmpty;

    /// <summary>Called when the value becomes the maximum.</summary>
    public VoidCallback? onFull;

    /// <summary>Called with the new value when it changes.</summary>
    public FloatCallback? onChanged;

    /// <summary>Holds <paramref name="value"/> (the maximum when it is exactly -1) under <paramref name="max"/>; calls nothing.</summary>
    public BoundedValue(float max, float value, bool keepRatio)
    {
        maxValue = max;
        this.value = value == -1 ? max : value;
        this.keepRatio = keepRatio;
    }

    /// <summary>The current value; setting it limits it to [0, max] and calls back on emptying, filling and change.</summary>
    public float Value
    {
        get => value;
        set
        {
            wasEmpty = this.value == 0;
            wasFull = this.value == maxValue;
            previousValue = this.value;
            this.value = value;
            this.value = MathUtil.Clamp(ref this.value, 0, maxValue);
            if (this.value == 0 && !wasEmpty) onEmpty?.Invoke();
            if (this.value == maxValue && !wasFull) onFull?.Invoke();
            if (previousValue != this.value) onChanged?.Invoke(this.value);
        }
    }

    /// <summary>The upper bound; changing it keeps the value's proportion, or lowers an excess value, without callbacks.</summary>
    public float MaxValue
    {
        get => maxValue;
        set
        {
            float old = maxValue;
            maxValue = value;
            // An old maximum of 0 has no proportion to keep; dividing by it would leave the value NaN.
            if (keepRatio && old != 0) this.value = this.value / old * value;
            else if (this.value > value) this.value = value;
        }
    }

    /// <summary>The value as a share of the maximum (0 when the maximum is 0); setting it sets the value without limits or callbacks.</summary>
    public float Ratio
    {
        // A maximum of 0 holds nothing, so the share is 0 rather than NaN.
        get => maxValue == 0 ? 0 : value / maxValue;
        set => this.value = maxValue * value;
    }

    /// <summary>Forgets every callback.</summary>
    public void ClearCallbacks()
    {
        onEmpty = null;
        onFull = null;
        onChanged = null;
    }
}
