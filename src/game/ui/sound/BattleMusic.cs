using Utilities;

namespace Varnholt;

/// <summary>The music cues of a battle. None sounds while the audio is switched off or the scene has no sound manager.</summary>
public static class BattleMusic
{
    private static SoundManager? Audible => AudioSwitch.IsOn && !SoundManager.IsMusicMuted() ? SceneSound.Manager : null;

    /// <summary>Starts the theme on the next frame, so that the starting manager cannot replace it with the ambient track.</summary>
    public static void Start()
    {
        if (SceneSound.Manager is { } manager)
        {
            manager.StartRoutine(StartTheme());
        }
    }

    public static void Boss() => Audible?.SetBossThemeActive(true);

    public static void End(bool won)
    {
        if (won)
        {
            Audible?.PlayVictoryTheme();
        }
        else
        {
            Audible?.PlayDefeatTheme();
        }
    }

    private static IEnumerator<Wait> StartTheme()
    {
        yield return Wait.NextFrame;
        if (Audible is { } manager)
        {
            manager.PlayBattleTheme();
            manager.LoadAudioClip(manager.victoryThemeId);
            manager.LoadAudioClip(manager.defeatThemeId);
            manager.bossThemesId.ForEach(manager.LoadAudioClip);
        }
    }
}
