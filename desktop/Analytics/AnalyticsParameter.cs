using System.Globalization;

namespace Desktop.Analytics;

/// <summary>One named value of an analytics event: a 64-bit integer or a text.</summary>
public sealed class AnalyticsParameter
{
    /// <summary>An integer parameter.</summary>
    public AnalyticsParameter(string name, long value)
    {
        Name = name;
        Value = value;
    }

    /// <summary>A text parameter.</summary>
    public AnalyticsParameter(string name, string value)
    {
        Name = name;
        Value = value;
    }

    /// <summary>The parameter's name.</summary>
    public string Name { get; }

    /// <summary>The value: a <see cref="long"/> or a <see cref="string"/>.</summary>
    public object Value { get; }

    /// <inheritdoc />
    public override string ToString() => Value is long n ? $"{Name}={n.ToString(CultureInfo.InvariantCulture)}" : $"{Name}=\"{Value}\"";
}
