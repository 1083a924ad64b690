/*
 * Keeps the keys of paid milestones in a list that is read from the save on first use and written
 * back whole after each payment. Both GetTakenReward and SetTakenReward call Init, so callers need
 * not load first.
 */
namespace Varnholt;

/// <summary>Remembers which milestones of the progress chains have been paid, by their row keys.</summary>
public static class ProgressMilestonesManager
{
    private static readonly string _pathSavesTakenRewards = SaveUtils.GetJsonSavePath("progress_milestones");
    private static List<string> _taketRewards = [];
    private static bool _init;

    public static void Init()
    {
        if (!_init)
        {
            // A read that yields null leaves the empty list in place, so no milestone counts as
            // paid.
            _taketRewards = SaveFile.Read<List<string>>(_pathSavesTakenRewards, bound: Bound) ?? _taketRewards;
            _init = true;
        }
    }

    public static bool GetTakenReward(string key)
    {
        Init();
        return _taketRewards.Contains(key);
    }

    public static void SetTakenReward(string key)
    {
        // Must come before the Add, since a later first load would replace the list and lose the
        // key.
        Init();
        _taketRewards.Add(key);
        Save(_taketRewards, _pathSavesTakenRewards);
    }

    public static void Save(object data, string path) => SaveFile.Write(path, data);

    /// <summary>Only the milestones of the table can be paid.</summary>
    private static void Bound(List<string> saved, SaveBounds bounds)
    {
        var known = TaskChains.ProgressMilestones().Select(row => row.Key).ToHashSet();
        bounds.Keep(saved, key => known.Contains(key) ? null : $"the paid milestone {key}, which the table lacks");
    }
}
