namespace Varnholt;

/// <summary>Makes a marker read at a glance: a pulse while its mission waits to be won, and a padlock while it is locked.</summary>
public sealed class MissionBeacon : Component
{
    public required MissionMarker Marker;
    public required SceneObject Pulse;
    public required SceneObject Padlock;
    public required MeshView Ring;
    public required UiVisual[] Accents;

    protected override void OnStart()
    {
        var isWaiting = Marker.IsAviableToPlay();
        Pulse.SetActive(isWaiting);
        Padlock.SetActive(Marker._isLocked);
        Ring.Material.Tint = Marker._isLocked ? Palette.Muted.WithAlpha(0.2f) : isWaiting ? Palette.Gold : Palette.Accent.WithAlpha(0.55f);
        if (isWaiting)
        {
            Array.ForEach(Accents, accent => accent.Color = Palette.Gold);
        }
    }
}
