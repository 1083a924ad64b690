namespace Varnholt;

/// <summary>Offers a template in a star system, with the league rewards it pays there.</summary>
public class TournamentLink
{
    public int _id;
    public int _systemId;
    public int _templateId;

    /// <summary>Obligatory links are placed before the others.</summary>
    public bool _obligatory;

    public int _weight;

    /// <summary>The most bots a tournament of this link may have.</summary>
    public int _limit;

    public string _goldReward = "";
    public string _silverReward = "";
    public string _bronzeReward = "";
    public string _ironReward = "";

    public static TournamentLink From(TournamentRow row) => new()
    {
        _id = row.Id,
        _systemId = row.Int("system_id"),
        _templateId = row.Int("tournament"),
        _obligatory = row.Int("obligatory") == 1,
        _weight = row.Int("weight"),
        _limit = row.Int("limit"),
        _goldReward = row.Text("gold_reward"),
        _silverReward = row.Text("silver_reward"),
        _bronzeReward = row.Text("bronze_reward"),
        _ironReward = row.Text("iron_reward"),
    };
}
