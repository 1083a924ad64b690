namespace Varnholt;

/// <summary>Answers a click with one clip, or with another while the button is disabled.</summary>
public class PlayAudioOnButtonClick : PlayAudioOnEvent, IPointerClickHandler
{
    public SoundClip? _disabledAudioClip;
    public required Button _button;

    public void OnPointerClick(PointerEvent pointer) => Play();

    public override void Play() => PlayUnlessMuted(_button.Interactable ? _audioClip : _disabledAudioClip);
}
