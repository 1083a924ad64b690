namespace Varnholt;

/// <summary>A place in a star system where one tournament at a time can run.</summary>
public class TournamentHolder
{
    public int _id;
    public int _systemId;

    /// <summary>The group of PvP rooms in which its battles are fought.</summary>
    public int _idGroup = 1;

    public State _state;
    public DateTime _cooldownStart;

    /// <summary>Minutes, taken from the template of the tournament that ended here.</summary>
    public int _cooldown;

    public enum State
    {
        None,
        Cooldown,
    }

    public static TournamentHolder From(TournamentRow row) => new()
    {
        _id = row.Id,
        _systemId = row.Int("system_id"),
        _idGroup = row.Int("id_group"),
    };
}
