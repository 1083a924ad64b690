/*
 * Holds three on/off choices, each in a field and in a stored setting, and applies them to the
 * objects it was given. A button handler calls Flip, which changes field and setting together, and
 * then applies the new value at once. HideUI and HideDev look only at the fields, so OnStart has
 * to read the settings before it starts ApplyChoices.
 */
namespace Varnholt;

/// <summary>Hides the interface and mutes the music, for screenshots and videos.</summary>
public class CheatsUI : Component
{
    public const string PREF_HIDE_UI = "CHEAT_PREF_HIDE_UI";
    public const string PREF_HIDE_DEV_UI = "CHEAT_PREF_HIDE_DEV_UI";
    public const string PREF_OFF_MUSIC = "CHEAT_PREF_OFF_MUSIC";

    private const float ReapplySeconds = 0.2f;

    public required SceneObject buttonHideUI;
    public required SceneObject buttonHideDevUI;
    public required SceneObject buttonMusicOff;
    public SceneObject[] gameObjectsUI = [];

    /// <summary>These turn invisible but stay clickable. Showing the interface again does not bring their pictures back.</summary>
    public SceneObject[] gameObjectsUIButtons = [];

    public SceneObject[] gameObjectsUIDev = [];
    public SoundSource? audioSource;
    public bool isShow;

    /// <summary>Despite the name, the developer objects show while it is set; stored settings rely on that.</summary>
    private bool isHideDevUI;

    private bool isHideUI;
    private bool isMusicOff;

    public void ShowCheatButtons()
    {
        isShow = !isShow;
        ShowButtons();
    }

    public void HideUIButton()
    {
        Flip(ref isHideUI, PREF_HIDE_UI);
        HideUI();
    }

    public void HideDevUI()
    {
        Flip(ref isHideDevUI, PREF_HIDE_DEV_UI);
        HideDev();
    }

    public void MusicOff()
    {
        Flip(ref isMusicOff, PREF_OFF_MUSIC);
        // Without a sound source only the choice changes and nothing is muted.
        audioSource?.Mute = isMusicOff;
    }

    protected override void OnStart()
    {
        ShowButtons();
        // A missing setting reads as 0, so on a first start the menus show and the developer
        // objects are hidden.
        isHideDevUI = StoredSettings.GetInt(PREF_HIDE_DEV_UI, 0) != 0;
        isHideUI = StoredSettings.GetInt(PREF_HIDE_UI, 0) != 0;
        isMusicOff = StoredSettings.GetInt(PREF_OFF_MUSIC, 0) != 0;
        StartRoutine(ApplyChoices());
    }

    /// <summary>
    /// Takes the field by reference so that one method serves all three choices: false becomes true
    /// and 1 is stored, true becomes false and 0 is stored.
    /// </summary>
    private static void Flip(ref bool flag, string setting)
    {
        flag = !flag;
        StoredSettings.SetInt(setting, flag ? 1 : 0);
    }

    // The second pass overrides whatever the scene switched on as it started.
    private IEnumerator<Wait> ApplyChoices()
    {
        HideUI();
        HideDev();
        yield return Wait.Seconds(ReapplySeconds);
        HideDev();
        HideUI();
    }

    private void ShowButtons()
    {
        buttonHideUI.SetActive(isShow);
        buttonHideDevUI.SetActive(isShow);
        buttonMusicOff.SetActive(isShow);
    }

    /// <summary>
    /// The flag is passed on without being negated, unlike in HideUI: true switches the developer
    /// objects on.
    /// </summary>
    private void HideDev() => Array.ForEach(gameObjectsUIDev, item => item.SetActive(isHideDevUI));

    private void HideUI()
    {
        foreach (var button in gameObjectsUIButtons)
        {
            // The listed object itself is only faded and never switched off; switching off happens
            // to what lies beneath it.
            FadeIfHidden(button);
            IterationChildObject(button);
        }

        Array.ForEach(gameObjectsUI, item => item.SetActive(!isHideUI));
    }

    private void IterationChildObject(SceneObject parent)
    {
        // Walks a copy of the children, so that a change to the list during the loop cannot
        // disturb it.
        foreach (var child in parent.Children.ToArray())
        {
            IterationChildObject(child);
            FadeIfHidden(child);
            // A child with a Button or ButtonAnimation keeps its active state, so that it can
            // still take clicks; other children follow the choice.
            if (child.Get<Button>() is null && child.Get<ButtonAnimation>() is null)
            {
                child.SetActive(!isHideUI);
            }
        }
    }

    private void FadeIfHidden(SceneObject item)
    {
        if (isHideUI)
        {
            item.Get<Image>()?.Alpha = 0;
        }
    }
}
