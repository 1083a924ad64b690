namespace Varnholt;

/// <summary>
/// The one reward pipeline: <see cref="Create"/> rolls a group of the rewards table, <see cref="TakeRewards"/> grants a list.
/// </summary>
public static class RewardsManager
{
    public const string TABLE_REWARDS = @"Data\rewards.csv";
    public const string COL_REWARD = "reward";
    public const string COL_LUA = "lua";
    public const string COL_TYPE = "type";
    public const string COL_VALUE_BASE = "value_base";
    public const string COL_VALUE_ADD = "value_add";
    public const string COL_SPECIAL = "special";
    public const string COL_POWER = "power";
    public const string COL_WEIGHT = "weight";
    public const string TABLE_REWARD_CHAPTER_MOD = @"Data\reward_chapter_mod.csv";
    public const string COL_CREDITS_MOD = "credits_mod";
    public const string COL_GOLD_MOD = "gold_mod";
    public const string COL_EQUIP_MOD = "equip_mod";
    public const string COL_SHARDS_MOD = "shards_mod";

    private static readonly Reward.Type[] DisplayOrder =
    [
        Reward.Type.item, Reward.Type.credits, Reward.Type.details, Reward.Type.challenge, Reward.Type.gold, Reward.Type.exp,
        Reward.Type.fuel, Reward.Type.shards, Reward.Type.glory_points, Reward.Type.reputation_points, Reward.Type.customization,
        Reward.Type.module, Reward.Type.unit, Reward.Type.container,
    ];

    /// <summary>Rolls a group into a new list without touching the profile. An unknown group gives an empty list.</summary>
    /// <param name="id">The group.</param>
    /// <param name="parameter">"milestone" keeps unit rows that name no roster unit.</param>
    /// <param name="chapter">The chapter whose modifiers scale the amounts, or -1 for none.</param>
    /// <param name="sortAndCompress">Whether the list goes through <see cref="SortAndCompress"/>.</param>
    public static List<Reward> Create(string? id, string parameter = "", int chapter = -1, bool sortAndCompress = true)
    {
        var rewards = new RewardRoll(parameter, chapter).RollGroup(id ?? "");
        return sortAndCompress ? SortAndCompress(rewards) : rewards;
    }

    /// <summary>Rolls a group, grants it and returns what was granted.</summary>
    public static List<Reward> Grant(string id)
    {
        var rewards = Create(id);
        TakeRewards(rewards);
        return rewards;
    }

    public static int GetRandomInRangeWithRound(string key, Reward.Type type, int chapter) =>
        new RewardRoll("", chapter).RollAmount(new RewardRow(key), type);

    public static List<Item.Rarity> GetPossibleRarities(string key) => ItemsManager.GetPossibleRarities(new RewardRow(key).AddText);

    public static List<Item.Rank> GetPossibleRanks(string key) => ItemsManager.GetPossibleRanks(new RewardRow(key).SpecialText);

    public static IEnumerator<Wait>? InitAsyncTable() => TablesManager.LoadAsyncTable(TABLE_REWARDS);

    /// <summary>Builds a reward list by running the script "Data/lua/" + <paramref name="id"/> in a sandbox.</summary>
    public static List<Reward> GetRewardFromLuaScript(string id, string optional = "") => RewardScript.Run(id, optional);

    public static void TakeRewards(List<Reward> rewards)
    {
        // A grant can finish a task, whose own payout may change the list being walked.
        foreach (var reward in rewards.ToArray())
        {
            Take(reward);
        }
    }

    /// <summary>Merges like entries and puts them in display order. The first record of each kind is kept and takes the sum.</summary>
    public static List<Reward> SortAndCompress(List<Reward> rewards)
    {
        var kept = new List<Reward>();
        foreach (var reward in rewards.Where(reward => HasPlaceInOrder(reward.type)))
        {
            if (kept.Find(other => Merges(other, reward)) is { } first)
            {
                first.count += reward.count;
            }
            else
            {
                kept.Add(reward);
            }
        }

        return [.. kept.OrderBy(reward => Array.IndexOf(DisplayOrder, reward.type))];
    }

    /// <summary>Logs a kind that a place has no case for. A number that is no kind, as tables and saves may hold, stays silent.</summary>
    internal static void ReportUnhandledKind(Reward.Type type, string consequence)
    {
        if (Enum.IsDefined(type))
        {
            Log.Error($"Reward kind {type}: {consequence}");
        }
    }

    // A nested group is expanded while rolling, so it alone is dropped here on purpose.
    private static bool HasPlaceInOrder(Reward.Type type)
    {
        var hasPlace = DisplayOrder.Contains(type);
        if (!hasPlace && type != Reward.Type.reward)
        {
            ReportUnhandledKind(type, "the display order has no place for it, so merging drops it");
        }

        return hasPlace;
    }

    private static bool Merges(Reward a, Reward b) => a.type == b.type && a.type switch
    {
        Reward.Type.item or Reward.Type.challenge or Reward.Type.unit or Reward.Type.module or Reward.Type.customization => false,
        Reward.Type.shards => a.extra == b.extra,
        Reward.Type.container => a.text == b.text && a.text2 == b.text2,
        _ => true,
    };

    // Modules and customizations have no place in the profile, a nested group never stands in a finished list, and an owned unit stays.
    private static void Take(Reward reward)
    {
        switch (reward.type)
        {
            case Reward.Type.credits:
                PlayerData.SetCredits(PlayerData.Plus(PlayerData.GetCredits(), reward.count));
                break;
            case Reward.Type.details:
                PlayerData.SetDetails(PlayerData.Plus(PlayerData.GetDetails(), reward.count));
                break;
            case Reward.Type.gold:
                PlayerData.SetGold(PlayerData.Plus(PlayerData.GetGold(), reward.count));
                break;
            case Reward.Type.item when reward.item is not null:
                TakeItem(reward.item);
                break;
            case Reward.Type.challenge:
                ChallengeManager.SetChallenge(reward.extra);
                break;
            case Reward.Type.exp:
                ExpManager.AddExp(reward.count);
                break;
            case Reward.Type.fuel:
                FuelManager.AddFuel(reward.count, ignoreCap: false);
                break;
            case Reward.Type.unit when PlayerData.GetAccountUnitsList().GetUnitById(reward.extra) is { IsOwned: false }:
                PlayerData.AddUnit(reward.extra, reward.extra3);
                break;
            case Reward.Type.shards:
                PlayerData.SetShards(reward.extra, PlayerData.Plus(PlayerData.GetShards(reward.extra), reward.count));
                break;
            case Reward.Type.reputation_points:
                ReputationManager.AddReputationPoints(ActiveReputationNode(), reward.count);
                break;
            case Reward.Type.container:
                ContainerManager.AddContainer(reward);
                break;
            case Reward.Type.glory_points:
                GloryManager.AddGloryPoints(reward.count);
                break;
            case Reward.Type.item or Reward.Type.unit or Reward.Type.module or Reward.Type.customization or Reward.Type.reward:
                break;
            default:
                ReportUnhandledKind(reward.type, "granting does nothing");
                break;
        }
    }

    // The inventory gets a copy, because a mission hands out the same reward list at every replay.
    private static void TakeItem(Item item)
    {
        PlayerData.AddItemNew(PlayerData.AddItem(item.Clone()));
        PlayerData.SetHasNewEquip(true);
        PlayerData.SaveItems();
    }

    private static int ActiveReputationNode() => StoredSettings.Has(ModePlanetSystem.PREFS_ACTIVE_PLANET_SYSTEM)
        ? GlobalMapManager.GetChapter(StoredSettings.GetInt(ModePlanetSystem.PREFS_ACTIVE_PLANET_SYSTEM, 0))
        : 1;
}
