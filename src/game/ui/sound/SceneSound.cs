using Utilities;
using static Utilities.SoundManager;

namespace Varnholt;

/// <summary>Gives a scene its sound manager in one line, and plays effects where a scene may have none.</summary>
public static class SceneSound
{
    private const string Table = "Sounds.xml";

    /// <summary>About the distance of the cameras from the action, so that everything on screen is heard well.</summary>
    private const float FullVolumeDistance = 20;

    public static SoundManager? Manager => SoundManager.IsExists() ? SoundManager.Instance() : null;

    public static SoundManager AddToLobby() => Add(LocationType.Lobby, Sounds.LobbyMusic, new SceneObject("Listener"));

    public static SoundManager AddToMap(SceneObject listener) => Add(LocationType.Wasteland, Sounds.MapMusic, listener);

    /// <summary>The scene hums quietly until <see cref="BattleMusic"/> starts a theme.</summary>
    public static SoundManager AddToBattle(SceneObject camera) => Add(LocationType.Ruins, Sounds.BattleAmbience, camera);

    /// <summary>A piece takes seconds to synthesise, so a scene's music is begun while the scene is still loading.</summary>
    public static void PreloadMusic(int buildIndex)
    {
        string[] pieces = buildIndex switch
        {
            GameScenes.Lobby => [Sounds.LobbyMusic],
            GameScenes.GalaxyMap => [Sounds.MapMusic],
            GameScenes.Missions or GameScenes.Pvp => [Sounds.BattleMusic, Sounds.BattleAmbience],
            _ => [],
        };
        Array.ForEach(pieces, id => Sounds.Clip(id).Preload());
    }

    /// <summary>Plays an effect flat, as the interface does.</summary>
    public static void Play(string soundId, float pitch = 1) =>
        Manager?.PlayFxSoundAtPosition(soundId, Vector3.Zero, null, 1, pitch, is3D: false);

    public static void PlayAt(string soundId, Vector3 position) => Manager?.PlayOneShotSoundAtPositionWithDelay(soundId, position);

    private static SoundManager Add(LocationType location, string ambientId, SceneObject listener)
    {
        listener.GetOrAdd<SoundListener>();
        var manager = new SceneObject("SoundManager").Add(new SoundManager
        {
            m_SoundConfig = Assets.Text(Table),
            locationType = location,
            crossfadeDuration = 1.2f,
            minBattleThemeVolume = 0.4f,
            volumeRolloffMinDistance = FullVolumeDistance,
            ambientMusic = [new AmbientMusic(location, ambientId)],
            battleThemesId = [Sounds.BattleMusic],
            bossThemesId = [Sounds.BossMusic],
            victoryThemeId = Sounds.VictoryMusic,
            defeatThemeId = Sounds.DefeatMusic,
            weaponHitSounds = HitSoundRecipes.Schemes(),
        });
        manager.Owner.Add(new AudioSwitch());
        return manager;
    }
}
