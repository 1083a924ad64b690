namespace Varnholt;

/// <summary>Lowers the hum of space as the camera pulls out to the galaxy.</summary>
public sealed class RegulatePitch : Component
{
    public required SoundSource audioSource;
    public float _timeRegulate = 1;
    public float _setPitchOpenGalaxyMap = 0.2f;
    public float _setPitchCloseGalaxyMap = 1;

    public void OpenGalaxyMap() => GlideTo(_setPitchOpenGalaxyMap);

    public void CloseGalaxyMap() => GlideTo(_setPitchCloseGalaxyMap);

    private void GlideTo(float pitch)
    {
        StopRoutines();
        StartRoutine(Utils.SetValue(
            Owner, () => audioSource.Pitch, value => audioSource.Pitch = value, pitch, _timeRegulate, 0, TypeAnimation.Time, null));
    }
}
