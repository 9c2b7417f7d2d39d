namespace Desktop.Ads;

/// <summary>What a rewarded ad grants.</summary>
/// <param name="Amount">How much.</param>
/// <param name="Type">Of what.</param>
public sealed record Reward(double Amount, string Type);
