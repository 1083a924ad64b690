namespace Varnholt;

/// <summary>Shows a question mark until a time has come, and the icon of a kind of activity from then on.</summary>
public sealed class PlanetaryActivityIcon : Component
{
    public ActivityType activityType;

    /// <summary>In local time.</summary>
    public DateTime dateStart;
    public required SceneObject iconClash;
    public required SceneObject iconSkirmish;
    public required SceneObject iconMayday;
    public required SceneObject iconEncounter;
    public required SceneObject iconQuestionMark;

    protected override void OnUpdate()
    {
        var hasStarted = WallClock.Now > dateStart;
        iconQuestionMark.SetActive(!hasStarted);
        iconClash.SetActive(hasStarted && activityType == ActivityType.Clash);
        iconSkirmish.SetActive(hasStarted && activityType == ActivityType.Skirmish);
        iconMayday.SetActive(hasStarted && activityType == ActivityType.Mayday);
        iconEncounter.SetActive(hasStarted && activityType == ActivityType.Encounter);
    }
}
