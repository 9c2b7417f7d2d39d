namespace Platform.UI;

/// <summary>An RGBA colour with float channels from 0 to 1.</summary>
public readonly record struct ColorF(float R, float G, float B, float A = 1f);
