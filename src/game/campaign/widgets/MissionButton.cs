/*
 * Shows one of three looks for a mission's state and passes clicks on to its owner. Setup stores
 * the callbacks and the mission id that both clicks report; until then a click does nothing.
 */
namespace Varnholt;

/// <summary>A self-contained button for one mission, with a look for each state and a box that previews its reward.</summary>
public class MissionButton : Component
{
    public required SceneObject available;
    public required SceneObject notAvailable;
    public required SceneObject complete;
    public SceneObject?[] selected = [];
    public required SceneObject rewardContainer;

    private Action<int>? _clickCallback;
    private Action<int>? _clickBoxCallback;

    public int MissionDataId { get; set; }

    /// <summary>
    /// The three comparisons exclude each other, so one look at most is active. The selection marks
    /// are left alone, so a reused button needs its own call to Select.
    /// </summary>
    public void Setup(MissionState state, int missionDataId, Action<int>? clickCallback, Action<int>? clickBoxCallback)
    {
        available.SetActive(state == MissionState.Available);
        notAvailable.SetActive(state == MissionState.NotAvailable);
        complete.SetActive(state == MissionState.Completed);
        _clickCallback = clickCallback;
        _clickBoxCallback = clickBoxCallback;
        MissionDataId = missionDataId;
    }

    public void Select(bool value) => Array.ForEach(selected, part => UIUtils.SetActive(part, value));

    public void OnButtonClick() => _clickCallback?.Invoke(MissionDataId);

    public void OnBoxClick() => _clickBoxCallback?.Invoke(MissionDataId);

    public SceneObject GetRewardContainer() => rewardContainer;
}
