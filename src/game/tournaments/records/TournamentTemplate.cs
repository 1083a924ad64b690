namespace Varnholt;

/// <summary>A kind of tournament, copied into the save at unlock. All its spans are in minutes.</summary>
public class TournamentTemplate
{
    public int _id;
    public string _imageName = "";
    public int _lifetime;
    public int _cooldown;
    public int _holderCooldown;

    /// <summary>Required, but not spent, to start a battle. It also paces the bots.</summary>
    public int _fuel;

    public int _scoreGroup;

    /// <summary>The reward group of the win reward.</summary>
    public string _lootboxRewardId = "";

    public int _lootboxReqs;
    public int _lootboxCooldown;
    public int _bonusChars;

    /// <summary>Percent added to a score per bonus unit.</summary>
    public int _charBonusEffect;

    public bool _enabled;
    public DateTime _startDate = DateTime.MinValue;
    public DateTime _endDate = DateTime.MaxValue;
    public State _state;
    public DateTime _cooldownStart;

    public enum State
    {
        None,
        Cooldown,
    }

    public static TournamentTemplate From(TournamentRow row) => new()
    {
        _id = row.Id,
        _imageName = row.Text("image"),
        _lifetime = row.Int("lifetime"),
        _cooldown = row.Int("cooldown"),
        _holderCooldown = row.Int("holder_cooldown"),
        _fuel = row.Int("fuel"),
        _scoreGroup = row.Int("score_group"),
        _lootboxRewardId = row.Text("lootbox_reward"),
        _lootboxReqs = row.Int("lootbox_reqs"),
        _lootboxCooldown = row.Int("lootbox_cooldown"),
        _bonusChars = row.Int("bonus_chars"),
        _charBonusEffect = row.Int("char_bonus_effect"),
        _enabled = row.Int("enabled") == 1,
        _startDate = row.Date("start_date") ?? DateTime.MinValue,
        _endDate = row.Date("end_date") ?? DateTime.MaxValue,
    };
}
