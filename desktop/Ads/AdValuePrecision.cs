namespace Desktop.Ads;

/// <summary>How exact a paid value is; the names are the ones reported to analytics.</summary>
public enum AdValuePrecision
{
    /// <summary>Not known.</summary>
    Unknown = 0,
    /// <summary>An estimate.</summary>
    Estimated = 1,
    /// <summary>Given by the publisher.</summary>
    PublisherProvided = 2,
    /// <summary>The exact value paid.</summary>
    Precise = 3,
}
