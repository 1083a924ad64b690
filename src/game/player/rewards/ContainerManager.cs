namespace Varnholt;

/// <summary>The unopened loot containers. Each entry names its type in <c>text</c> and the reward group it holds in <c>text2</c>.</summary>
public static class ContainerManager
{
    public const string TABLE_CONTAINER = @"Data\container.csv";
    public const string COL_TECH_NME = "tech_name";
    public const string COL_IMAGE_NAME = "image_name";
    public const string COL_KEY_NAME = "key_name";
    public const string COL_STORABLE = "is_storable";

    private const string pathDataInventory = "container";

    private static List<Reward>? _containers;

    private static List<Reward> Containers => _containers ??= ReadSave();

    public static void AddContainer(Reward r)
    {
        if (Find(r) is { } stored)
        {
            stored.count = PlayerData.Plus(stored.count, r.count);
        }
        else if (r.type == Reward.Type.container)
        {
            Containers.Add(r.Clone());
        }

        SaveContainers();
    }

    public static void RemuveContainer(Reward r)
    {
        if (Find(r) is { } stored)
        {
            stored.count -= r.count;
            if (stored.count <= 0)
            {
                Containers.Remove(stored);
            }
        }

        SaveContainers();
    }

    /// <summary>A copy of the first entry that is to be opened at once, holding at most <paramref name="count"/> containers.</summary>
    public static Reward? GetContainer(int count)
    {
        var copy = Containers.Find(entry => TablesManager.GetInt(TABLE_CONTAINER, entry.text ?? "", COL_STORABLE) == 0)?.Clone();
        copy?.count = Math.Min(count, copy.count);
        return copy;
    }

    public static string GetImageName(string? techName) => TablesManager.GetString(TABLE_CONTAINER, techName ?? "", COL_IMAGE_NAME);

    public static string GetName(string? techName) =>
        Translations.Get(TablesManager.GetString(TABLE_CONTAINER, techName ?? "", COL_KEY_NAME));

    public static void LoadContainers() => _containers = ReadSave();

    public static void SaveContainers() => PlayerData.SaveToJson(Containers, pathDataInventory);

    private static List<Reward> ReadSave() => PlayerData.LoadFromJson<List<Reward>>(pathDataInventory, bound: Bound) ?? [];

    /// <summary>Containers of the table's types, one or more of each. A count is only held at its top, so any is kept.</summary>
    private static void Bound(List<Reward> saved, SaveBounds bounds) =>
        bounds.Keep(saved, entry => entry.type != Reward.Type.container || !TablesManager.HasKey(TABLE_CONTAINER, entry.text ?? "")
            ? $"the container {entry.text}, of no known type"
            : entry.count < 1 ? $"{entry.count} containers {entry.text}" : null);

    private static Reward? Find(Reward r) =>
        r.type == Reward.Type.container ? Containers.Find(entry => entry.text == r.text && entry.text2 == r.text2) : null;
}
