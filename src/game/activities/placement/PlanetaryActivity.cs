/*
 * Runs one activity on the map, from hidden marker to opened panel. Its data fields must be filled
 * before Init, which spawns the model, shows name and kind if there is an encounter, and applies
 * the visibility flag. A click then hands the encounter to the owning system, provided that it has
 * begun and is in reach.
 */
namespace Varnholt;

/// <summary>An encounter or mayday on the map. Until the scanner reveals it, it is switched off and has neither row nor model.</summary>
public sealed class PlanetaryActivity : OnTriggerObject
{
    public required SceneObject _encounter;
    public required SceneObject _mayday;
    public required SceneObject _question;
    public required Label nameLabel;

    /// <summary>Of the rings round it, which take the colour of its kind.</summary>
    public required Material[] ringMaterials;
    public ActivityType ActivityType;
    public required SceneObject parentJunk;
    public Template? objectJunk;
    public PlanetarySystemActivities planetarySystemActivities = null!;

    /// <summary>In UTC.</summary>
    public DateTime dateStart;
    public Encounter? encounter;
    public int techId = -1;

    private bool _isVisible;
    private SceneObject? _junk;
    private SystemTriggerObject? systemTriggerObject;

    /// <summary>
    /// Looked up on first use and then kept.
    /// </summary>
    public SystemTriggerObject Registration => systemTriggerObject ??= Owner.Require<SystemTriggerObject>();

    public void Init()
    {
        SetTypeActivation(_typeActivation);
        // Kept once spawned, so a repeated Init adds no second model.
        _junk ??= objectJunk?.Spawn(parentJunk);
        if (encounter is not null)
        {
            nameLabel.Text = EncounterDataManager.GetEncounterName(encounter.name);
            SetActive();
        }

        // Applies whatever SetVisibleProperty stored beforehand; without it the flag is false and
        // the object goes off.
        SetVisible(_isVisible);
    }

    public void SetVisible(bool status)
    {
        _isVisible = status;
        Owner.SetActive(status);
        Registration.NeedAddMarker(status);
    }

    /// <summary>
    /// Only stores the flag: object and marker stay as they are until Init or SetVisible.
    /// </summary>
    public void SetVisibleProperty(bool status) => _isVisible = status;

    public bool IsVisible() => _isVisible;

    /// <summary>Swaps the question mark for the look of the activity's kind.</summary>
    public void SetActive()
    {
        _question.SetActive(false);
        _mayday.SetActive(ActivityType == ActivityType.Mayday);
        _encounter.SetActive(ActivityType == ActivityType.Encounter);
        Array.ForEach(ringMaterials, material => material.Tint = ActivityLook.Of(ActivityType).Color);
    }

    /// <summary>
    /// With a pause of zero or less the look changes on the routine's first step.
    /// </summary>
    public IEnumerator<Wait> SetActive(float timePause)
    {
        if (timePause > 0)
        {
            yield return Wait.Seconds(timePause);
        }

        SetActive();
    }

    public override bool IsActiveTrigger() => Owner.IsActiveSelf;

    public override void ClickButton()
    {
        // The start moment itself already counts as begun. Before it, reach is not checked and
        // only the message appears.
        if (WallClock.UtcNow < dateStart)
        {
            ShowNotYetMessage();
        }
        else if (CheckReach() && encounter is not null)
        {
            planetarySystemActivities.OnEncounterStart(encounter, techId);
            HoldMapForPanel();
        }
    }
}
