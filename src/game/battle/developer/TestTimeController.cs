/*
 * Cycles the battle through a set of speeds. On start the buttons below the owner are collected
 * and the stored speed is applied. A click then goes through OnTimeButtonClick to
 * SetGlobalTimescale, which sets the current clocks, stores the speed and shows the matching
 * button.
 */
namespace Varnholt;

/// <summary>A battle speed switch. Of the value buttons below it only the current speed's shows, and a click steps to the next.</summary>
public class TestTimeController : Component
{
    private const string TimeScaleKey = "Time_Scale";

    private List<ValueButton> _timeButtons = [];

    public static void SaveData(int timeScale) => StoredSettings.SetInt(TimeScaleKey, timeScale);

    public void LoadData() => SetGlobalTimescale(StoredSettings.GetInt(TimeScaleKey, 1), saveData: false);

    public void SetGlobalTimescale(int scale, bool saveData)
    {
        foreach (var clock in ClockKeeper.Current?.Clocks ?? [])
        {
            clock.TimeScale = scale;
        }

        if (saveData)
        {
            SaveData(scale);
        }

        ActivateButtons(scale);
    }

    public void ActivateButtons(int value) => _timeButtons.ForEach(button => button.Owner.SetActive(button.value == value));

    public void OnTimeButtonClick(int value)
    {
        // With values 1, 2, 3 a click on 3 gives index 2, and 3 % 3 wraps to the first button.
        int index = _timeButtons.TakeWhile(button => button.value != value).Count();
        SetGlobalTimescale(_timeButtons[(index + 1) % _timeButtons.Count].value, saveData: true);
    }

    protected override void OnStart()
    {
        // Inactive buttons are needed too, as ActivateButtons hides those of the other speeds.
        _timeButtons = Owner.GetAllInChildren<ValueButton>(includeInactive: true);
        _timeButtons.ForEach(button => button.onButtonClick = OnTimeButtonClick);
        LoadData();
    }
}
