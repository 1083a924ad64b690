namespace Varnholt;

/// <summary>A selectable plate that stands for a mission.</summary>
public class MissionPlateUI : Component
{
    public required Label title;
    public required SceneObject selector;
    public SceneObject? back;
    public int id;

    /// <summary>The plate's id and title come from its layout, so there is nothing to read.</summary>
    public void InitData(int missionId)
    {
    }

    public void SetSelected(bool status) => selector.SetActive(status);

    public bool IsSelected() => selector.IsActiveSelf;

    public int GetId() => id;
}
