/*
 * Carries a channel's settings to RegisterChannel. Record equality compares VibrationPattern by
 * reference, so two channels with equal but separate arrays are not equal.
 */
namespace Varnholt;

/// <summary>A channel as the notification centre takes it.</summary>
public sealed record PlatformChannel(string Id, string Name, string Description)
{
    public bool CanShowBadge { get; init; }

    public bool HasLights { get; init; }

    public bool CanBypassDoNotDisturb { get; init; }

    public int Importance { get; init; }

    public int LockScreenVisibility { get; init; }

    public bool Vibrates { get; init; }

    public long[]? VibrationPattern { get; init; }
}
