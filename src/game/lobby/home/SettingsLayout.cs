/*
 * Builds the settings window around a single audio toggle. AudioSwitch.IsOn is read once, while
 * building; from then on each change of the toggle is written to AudioSwitch and swaps the speaker
 * picture.
 */
namespace Varnholt;

internal static class SettingsLayout
{
    public static SceneObject Build(SceneObject parent)
    {
        var audio = Kit.Toggle("settings_audio").Flex();

        // The speaker shows what the switch does and lies on it, so a click on the speaker switches too.
        var speaker = Kit.Glyph(SpeakerFor(AudioSwitch.IsOn), 32).Named("Speaker").In(audio.Owner);
        audio.Owner.GetInChildren<Label>()!.Flex();
        audio.SetSilently(AudioSwitch.IsOn);
        audio.Changed.Bind(isOn =>
        {
            AudioSwitch.IsOn = isOn;
            speaker.Sprite = SpeakerFor(isOn);
        });

        var frame = Kit.PopUp(
            parent, "SettingsWindow", "settings_title", width: 480,
            Kit.Well(audio).Pad(18, 8),
            Kit.Paragraph("settings_keys").Font(TypeSize.Detail).Tint(Palette.Muted).Centered());
        // Closing only deactivates the window, so the same object can be activated again.
        frame.AddCloseButton().OnClick(() => frame.Owner.SetActive(false));
        return frame.Owner;
    }

    private static string SpeakerFor(bool isOn) => isOn ? Icons.SoundOn : Icons.SoundOff;
}
