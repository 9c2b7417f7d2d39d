namespace Desktop.Android;

/// <summary>A notification to be posted by the device at <paramref name="FireTime"/>.</summary>
public sealed record LocalNotification(string Title, string Text, DateTimeOffset FireTime);
