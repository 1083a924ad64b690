using Utilities;

namespace Varnholt;

/// <summary>
/// The player's stored choice to have sound and music on or off. A starting <see cref="SoundManager"/> clears the mute flags,
/// so this component sits after it on its object and sets them again.
/// </summary>
public sealed class AudioSwitch : Component
{
    private const string MutedKey = "AUDIO_MUTED";

    public static bool IsOn
    {
        get => StoredSettings.GetInt(MutedKey, 0) == 0;
        set
        {
            StoredSettings.SetInt(MutedKey, value ? 0 : 1);
            StoredSettings.Save();
            Apply();
        }
    }

    protected override void OnStart() => Apply();

    private static void Apply()
    {
        SoundManager.CheckSoundController();
        if (SceneSound.Manager is { } manager)
        {
            manager.UpdateSoundAndMusicSettings(!IsOn);

            // A fade that is under way would raise the music's volume again.
            manager.Owner.GetAll<SoundSource>().ForEach(music => music.Mute = !IsOn);
        }
    }
}
