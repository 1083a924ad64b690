/*
 * Carries an activity's window from question to result and away again. A subclass calls Open
 * first, since the title and EndActivity read the fields it sets, then EndActivity once an answer
 * is taken, and Close at the end.
 */
namespace Varnholt;

/// <summary>What the two panels share: a window with the activity's model, over either its question or the result of an answer.</summary>
public abstract class ActivityPanel : Component
{
    private const float CameraReturnTime = 0.5f;

    public required SceneObject window;
    public required ModelPanel picture;
    public required SceneObject encounterPanel;
    public required SceneObject resultPanel;

    protected Encounter _encounter = null!;
    protected int _techId;
    protected PlanetarySystemActivities _planetarySystemActivities = null!;

    protected string Title => EncounterDataManager.GetEncounterName(_encounter.name);

    protected void Open(Encounter encounter, int techId, PlanetarySystemActivities owner)
    {
        (_encounter, _techId, _planetarySystemActivities) = (encounter, techId, owner);
        // An earlier Close may still have its hiding routine running, which could switch off the
        // panel just reopened.
        StopRoutines();
        Owner.SetActive(true);
        window.SetActive(true);
        encounterPanel.SetActive(true);
        resultPanel.SetActive(false);
        picture.Stage.DestroyChildren();
        // An unknown prefab leaves the stage empty, and the panel still opens.
        GlobalMapObjectsManager.Instance.list.GetObjectById(encounter.prefab)?.Spawn(picture.Stage);
    }

    protected void EndActivity()
    {
        _planetarySystemActivities.OnEncounterEnd(_encounter, _techId);
        encounterPanel.SetActive(false);
        resultPanel.SetActive(true);
    }

    protected void Close()
    {
        encounterPanel.SetActive(false);
        resultPanel.SetActive(false);
        window.SetActive(false);
        // Input is unlocked in the camera's callback, not at once.
        ControlCamera.Instance.ToMoveOnClosedUI(() => ModePlanetSystem.Current.GetPlanetarySystemUI().isLockedInput = false,
            CameraReturnTime);
        // The window is already hidden here; the owner itself is left to this routine, which Open
        // can stop.
        StartRoutine(ControlCamera.Instance.HideAtRest(Owner));
    }
}
