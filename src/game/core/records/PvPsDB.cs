namespace Varnholt;

/// <summary>The arenas, grouped so that a battle can draw one at random.</summary>
public class PvPsDB : AbstractDB<PvPsDB, PvPData>
{
    public override int GetVersion() => 1;

    public override string GetTableName() => "pvp";

    public override string GetCSVPath() => "Data/pvp.csv";

    public string? GetRoomsId(int id)
    {
        var arena = Get(id);
        if (arena == null)
        {
            Log.Error($"GetRoomsId: pvp room with id={id} not found!");
        }

        return arena?.rooms;
    }

    /// <summary>The room sequence of a random arena of the group.</summary>
    public string? GetRoomsIdGroup(int idGroup)
    {
        var arenas = Iterator().Where(arena => arena.idGroup == idGroup).ToList();
        if (arenas.Count == 0)
        {
            Log.Error($"GetRoomsIdGroup: pvp room with idGroup={idGroup} not found!");
            return null;
        }

        return Chance.Rules.Pick(arenas).rooms;
    }
}
