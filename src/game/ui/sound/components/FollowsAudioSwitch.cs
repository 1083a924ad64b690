using Utilities;

namespace Varnholt;

/// <summary>Keeps a source that plays outside the sound manager, such as a ship's engine, silent while the sound is off.</summary>
public sealed class FollowsAudioSwitch : Component
{
    public required SoundSource source;

    protected override void OnUpdate() => source.Mute = SoundManager.IsSoundMuted();
}
