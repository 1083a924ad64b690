namespace Varnholt;

/// <summary>The rows of the switcher's scene table. They are not build indexes.</summary>
public enum SceneSettingsIndex
{
    LOBBY,
    GLOBAL_MAP,
    MISSIONS,
    PVP,
}
