using Varnholt;

namespace Utilities;

/// <summary>Plays a sound of the table each time its object is shown, which suits pooled effects.</summary>
public class SMPlaySound : Component
{
    public string? soundId;

    private bool _playOnEnable;

    public void Play()
    {
        if (SceneSound.Manager is { } manager)
        {
            manager.PlayOneShotSoundAtPosition(soundId, Owner.Position);
        }
        else
        {
            Enabled = false;
        }
    }

    protected override void OnStart() => Play();

    protected override void OnDisabled() => _playOnEnable = true;

    protected override void OnEnabled()
    {
        if (_playOnEnable)
        {
            Play();
            _playOnEnable = false;
        }
    }
}
