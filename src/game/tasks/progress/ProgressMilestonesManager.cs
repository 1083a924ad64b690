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
            Load(ref _taketRewards, _pathSavesTakenRewards);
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
        Init();
        _taketRewards.Add(key);
        Save(_taketRewards, _pathSavesTakenRewards);
    }

    public static void Save(object data, string path) => SaveFile.Write(path, data);

    /// <summary>Leaves <paramref name="data"/> as it is when there is nothing to read.</summary>
    public static bool Load<T>(ref T data, string path)
        where T : class
    {
        var saved = SaveFile.Read<T>(path);
        data = saved ?? data;
        return saved != null;
    }
}
