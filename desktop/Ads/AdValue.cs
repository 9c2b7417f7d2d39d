namespace Desktop.Ads;

/// <summary>What one paid event earned.</summary>
/// <param name="ValueMicros">The value in millionths of the currency.</param>
/// <param name="CurrencyCode">The currency's code, as the network reports it.</param>
/// <param name="Precision">How exact the value is.</param>
public sealed record AdValue(long ValueMicros, string CurrencyCode, AdValuePrecision Precision);
