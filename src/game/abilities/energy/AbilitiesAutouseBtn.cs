namespace Varnholt;

/// <summary>The switch for the squad's automatic use of abilities. It is remembered, and hidden until the tutorial is complete.</summary>
public class AbilitiesAutouseBtn : Component
{
    public const string Setting = "Abilities_Autouse";

    public required SceneObject highlight;

    private bool _currentValue;

    /// <summary>What a battle starts with, once its set-up has made the squad manual.</summary>
    public static bool IsOnAtStart => IsOffered && IsStoredOn;

    private static bool IsOffered => TutorialProgress.IsComplete;

    private static bool IsStoredOn => StoredSettings.GetInt(Setting, 0) == 1;

    public void OnButtonClick() => OnNewValue(PrototypeGameController.Current is { } battle && !battle.AbilitiesAutouse());

    public void LoadSettings() => OnNewValue(IsStoredOn);

    public void SaveSettings() => StoredSettings.SetInt(Setting, _currentValue ? 1 : 0);

    protected override void OnEnabled()
    {
        LoadSettings();
        if (!IsOffered)
        {
            PrototypeGameController.Current?.SetAbilitiesAutouse(false);
            Owner.SetActive(false);
        }
    }

    private void OnNewValue(bool value)
    {
        _currentValue = value;
        PrototypeGameController.Current?.SetAbilitiesAutouse(value);
        highlight.SetActive(value);
        SaveSettings();
    }
}
