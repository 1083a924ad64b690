/*
 * Runs the life cycle of tournaments whenever Update is called. One call first advances and ends
 * running tournaments, then lifts expired cooldowns, then fills free holders system by system, and
 * saves once if anything changed. The order matters: ending a tournament puts its template and
 * holder on cooldown, and both must be out of it before they can serve a new one. A system starts
 * its obligatory links first and gives the usual ones the places left, each drawn by weight.
 */
namespace Varnholt;

public static partial class TournamentManager
{
    /// <summary>Off while a leaderboard is shown, so that the board does not change under the player's eyes.</summary>
    public static bool _updateEnabled = true;

    /// <summary>No tournament starts this close to its template's end date.</summary>
    private static readonly TimeSpan LastCall = TimeSpan.FromHours(4);

    /// <summary>Advances, ends and places tournaments. True when a tournament changed or began; cooldowns are not reported.</summary>
    public static bool Update()
    {
        if (!_updateEnabled)
        {
            return false;
        }

        var now = WallClock.Now;
        var advanced = CheckActiveTournaments(now);
        // The single | makes both checks run; with || an expired template cooldown would leave the
        // holders unchecked until a later update.
        var cooled = CheckTemplateCooldowns(now) | CheckHolderCooldowns(now);
        var placed = HasFreeHolder() && PlaceTournaments(now);
        if (advanced || cooled || placed)
        {
            SaveToJson();
        }

        return advanced || placed;
    }

    private static bool CheckActiveTournaments(DateTime now)
    {
        var changed = false;
        // Counts down because End may remove the current tournament, which would make an upward
        // loop skip the next one.
        for (var index = _service.Data.tournaments.Count - 1; index >= 0; index--)
        {
            var tournament = _service.Data.tournaments[index];
            if (tournament._state == Tournament.State.PrizeWait)
            {
                continue;
            }

            // Bots take their pending steps first, even those of time past the end.
            changed |= tournament.Update();
            if (now >= tournament.EndTime)
            {
                End(tournament, now);
                changed = true;
            }
        }

        return changed;
    }

    /// <summary>
    /// Expects a running tournament whose template and holder are both in the save. The length of
    /// the holder's rest comes from the template, so it is copied before the ids that lead to both
    /// are cleared.
    /// </summary>
    private static void End(Tournament tournament, DateTime now)
    {
        var template = GetTemplate(tournament._templateId)!;
        template._cooldownStart = now;
        template._state = TournamentTemplate.State.Cooldown;

        var holder = GetHolder(tournament._holderId)!;
        holder._cooldownStart = now;
        holder._cooldown = template._holderCooldown;
        holder._state = TournamentHolder.State.Cooldown;

        if (tournament._touched)
        {
            // Clearing both ids frees the template and the holder from this tournament while the
            // player's prizes wait; _backupTemplateId still leads to its name and image.
            tournament._templateId = Tournament.None;
            tournament._holderId = Tournament.None;
            tournament._state = Tournament.State.PrizeWait;
        }
        else
        {
            _service.Data.tournaments.Remove(tournament);
        }
    }

    private static bool CheckTemplateCooldowns(DateTime now)
    {
        var changed = false;
        foreach (var template in _service.Data.templates)
        {
            // Cooldowns are in minutes, and reaching the limit is enough: one of 90 begun at 12:00
            // ends at 13:30. A length of 0 ends in the same update that began it.
            if (template._state == TournamentTemplate.State.Cooldown && (now - template._cooldownStart).TotalMinutes >= template._cooldown)
            {
                template._state = TournamentTemplate.State.None;
                changed = true;
            }
        }

        return changed;
    }

    private static bool CheckHolderCooldowns(DateTime now)
    {
        var changed = false;
        foreach (var holder in _service.Data.holders)
        {
            if (holder._state == TournamentHolder.State.Cooldown && (now - holder._cooldownStart).TotalMinutes >= holder._cooldown)
            {
                holder._state = TournamentHolder.State.None;
                changed = true;
            }
        }

        return changed;
    }

    /// <summary>The map updates on every frame, so the usual case, that no holder is free, is found without allocating.</summary>
    private static bool HasFreeHolder() => _service.Data.holders.Exists(IsFree);

    private static bool IsFree(TournamentHolder holder) =>
        holder._state == TournamentHolder.State.None && GetTournamentForHolder(holder._id) == null;

    private static bool PlaceTournaments(DateTime now)
    {
        var placed = false;
        foreach (var system in _service.Data.holders.GroupBy(holder => holder._systemId))
        {
            // Each system filters its templates afresh, so a template started in one system is no
            // longer a candidate in the next.
            placed |= PlaceTournaments(system.Key, system, now);
        }

        return placed;
    }

    private static bool PlaceTournaments(int systemId, IEnumerable<TournamentHolder> holders, DateTime now)
    {
        var freeHolders = FilterHolders(holders);
        var candidates = FilterTemplates(systemId, now);
        // With a maximum of 3, one busy holder, four free ones and five candidates, places is 2
        // and so is count. If more holders are busy than the maximum allows, count turns negative
        // and nothing is created.
        var places = GetMaxTournaments(systemId) - CountBusyHolders(holders);
        var count = Math.Min(freeHolders.Count, Math.Min(places, candidates.Count));
        var created = TryToCreateObligatory(candidates, freeHolders, count);
        created += TryToCreateUsual(candidates, freeHolders, count - created);
        return created > 0;
    }

    private static List<TournamentHolder> FilterHolders(IEnumerable<TournamentHolder> holders) => [.. holders.Where(IsFree)];

    private static int CountBusyHolders(IEnumerable<TournamentHolder> holders) =>
        holders.Count(holder => GetTournamentForHolder(holder._id) != null);

    /// <summary>The system's links whose templates could start now.</summary>
    private static List<TournamentLink> FilterTemplates(int systemId, DateTime now) =>
        [.. GetTemplatesForSystem(systemId).Where(id => CanStart(GetTemplate(id), now)).Select(id => GetLink(systemId, id)!)];

    /// <summary>
    /// A missing template fails the pattern. The latest start is exactly LastCall before the end
    /// date: for an end at 20:00, 16:00 still passes and 16:01 does not.
    /// </summary>
    private static bool CanStart(TournamentTemplate? template, DateTime now) =>
        template is { _enabled: true, _state: TournamentTemplate.State.None }
        && !IsTemplateUsed(template._id)
        && now >= template._startDate
        && template._endDate - now >= LastCall;

    private static int TryToCreateObligatory(List<TournamentLink> candidates, List<TournamentHolder> freeHolders, int count) =>
        CreateByWeight(candidates.FindAll(link => link._obligatory), freeHolders, count);

    private static int TryToCreateUsual(List<TournamentLink> candidates, List<TournamentHolder> freeHolders, int count) =>
        CreateByWeight(candidates.FindAll(link => !link._obligatory), freeHolders, count);

    /// <summary>Answers how many were created, and takes their holders out of <paramref name="freeHolders"/>.</summary>
    private static int CreateByWeight(List<TournamentLink> links, List<TournamentHolder> freeHolders, int count)
    {
        var created = 0;
        while (created < count && links.Count > 0)
        {
            // The weights are rebuilt for each draw in the order of links, so the drawn index fits
            // the shortened list.
            var drawn = ItemsManager.GetRandomIndex(links.ConvertAll(link => link._weight));
            if (drawn < 0)
            {
                break;
            }

            var template = GetTemplate(links[drawn]._templateId)!;
            // There is a holder left to pick: count is at most the number of free holders, and
            // each start takes out one.
            var holder = Chance.Rules.Pick(freeHolders);
            CreateTournament(template, holder);
            freeHolders.Remove(holder);
            // Removed by template id, because a template linked twice to the system would be in
            // the list twice and could start again.
            links.RemoveAll(link => link._templateId == template._id);
            created++;
        }

        return created;
    }

    /// <summary>
    /// The counter rises with each start and is saved with the data, so a removed tournament's id
    /// is not given out again.
    /// </summary>
    private static void CreateTournament(TournamentTemplate template, TournamentHolder holder) =>
        _service.Data.tournaments.Add(new Tournament(template, holder, _service.Data.nextId++));
}
