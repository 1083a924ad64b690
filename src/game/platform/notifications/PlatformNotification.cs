namespace Varnholt;

/// <summary>A translated notification as the notification centre takes it. The fire time is local.</summary>
public sealed record PlatformNotification(string Title, string Text, string? SmallIcon, string? LargeIcon, DateTime FireTime);
