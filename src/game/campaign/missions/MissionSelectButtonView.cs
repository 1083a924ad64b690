namespace Varnholt;

/// <summary>One row of the mission list.</summary>
public sealed class MissionSelectButtonView : Component
{
    public required Button missionSelectButton;
    public required Label missionNumber;
    public required Label missionName;
    public required Label missionEnemiesPower;
    public required StarRow missionEarnedStars;
    public required SceneObject missionLockedLabel;

    /// <summary>The selected look.</summary>
    public required SceneObject missionOn;

    /// <summary>The locked look.</summary>
    public required SceneObject missionUnavailable;

    /// <summary>The selected look of a locked row.</summary>
    public required SceneObject missionUnavailableOn;

    public required Color selectedTextColor;
    public required Color defaultTextColor;
    public bool isLocked;

    /// <summary>Fills in the mission and leaves the look to <see cref="ActivateButton"/>.</summary>
    public void Show(MissionRow mission, int position, bool locked)
    {
        isLocked = locked;
        missionNumber.Text = $"{mission.Chapter}-{position + 1}";
        missionName.Key = mission.NameKey;
        missionEnemiesPower.Text = $"{mission.EnemyPower}";
        SetStarsOnButton(ScenarioManager.GetMissionStarsCount(mission.Id));
    }

    /// <summary>
    /// The available look shows the stars; the other hides them behind the locked label. Either takes the selected frame away but
    /// leaves the text colour, so a row picked before keeps its colour until another is pressed.
    /// </summary>
    public void ActivateButton(bool isAvailable)
    {
        missionEarnedStars.Owner.SetActive(isAvailable);
        missionLockedLabel.SetActive(!isAvailable);
        missionUnavailable.SetActive(!isAvailable);
        missionOn.SetActive(false);
        missionUnavailableOn.SetActive(false);
    }

    public void SetPressed(bool isPressed)
    {
        missionOn.SetActive(isPressed && !isLocked);
        missionUnavailableOn.SetActive(isPressed && isLocked);
        missionEnemiesPower.Color = isPressed ? selectedTextColor : defaultTextColor;
    }

    private void SetStarsOnButton(int count) => missionEarnedStars.Show(count);
}
