/*
 * Plays its clip each time the component is enabled, unless the sound is muted.
 */
namespace Varnholt;

public class PlayAudioOnActivate : PlayAudioOnEvent
{
    protected override void OnEnabled() => Play();
}
