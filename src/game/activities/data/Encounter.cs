namespace Varnholt;

/// <summary>One row of the activity table. Its two answers are numbered 1 and 2; only a mayday's have a price and a jackpot.</summary>
public sealed class Encounter
{
    public int id;
    public ActivityType typeEncounter;

    /// <summary>The stem of every translation key of the activity.</summary>
    public string name = "";
    public int price_1;
    public Reward.Type resourse_1;
    public int price_2;
    public Reward.Type resourse_2;
    public string reward_1 = "";
    public string reward_2 = "";

    /// <summary>The percent chance that the answer pays double.</summary>
    public int jackpot_1;
    public int jackpot_2;

    /// <summary>-1 and 0 stand for every system.</summary>
    public int system;
    public int power_from;
    public int power_to;
    public bool repeat;
    public int weight;
    public int cooldown;

    /// <summary>The model's name in <see cref="GlobalMapObjectsManager"/>.</summary>
    public string prefab = "";

    public (int Amount, Reward.Type Currency) PriceOf(int number) => number == 1 ? (price_1, resourse_1) : (price_2, resourse_2);

    public int JackpotOf(int number) => number == 1 ? jackpot_1 : jackpot_2;

    public List<Reward> RollRewards(int number) =>
        RewardsManager.Create(number == 1 ? reward_1 : reward_2, "", ScenarioManager.GetMaxActiveChapter(), sortAndCompress: true);
}
