/*
 * Plays its clip on a pointer click, unless the sound is muted.
 */
namespace Varnholt;

public class PlayAudioOnClickUI : PlayAudioOnEvent, IPointerClickHandler
{
    public void OnPointerClick(PointerEvent pointer) => Play();
}
