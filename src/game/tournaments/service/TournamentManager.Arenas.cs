namespace Varnholt;

public static partial class TournamentManager
{
    /// <summary>
    /// Where a player who has joined nothing can find a tournament: the ship's own system when its arena holds one, else an open system
    /// of the same star, else any open system; null when no arena holds a tournament.
    /// </summary>
    public static int? GetNearestArenaSystem(int shipSystemId)
    {
        List<int> arenas = [.. _savedData.holders
            .Where(holder => GetTournamentForHolder(holder._id) != null && GlobalMapManager.CheckUnlocked(holder._systemId))
            .Select(holder => holder._systemId)];
        if (arenas.Count == 0)
        {
            return null;
        }

        if (arenas.Contains(shipSystemId))
        {
            return shipSystemId;
        }

        var star = GlobalMapManager.GetChapter(shipSystemId);
        return arenas.FirstOrDefault(system => GlobalMapManager.GetChapter(system) == star, arenas[0]);
    }
}
