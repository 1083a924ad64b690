/*
 * Turns a quest's table rows into the systems, end stations, objectives and deadline of one
 * accepted quest, some of them drawn at random. ActiveQuest runs SetUp, which fills the fields in
 * a fixed order: the end stations and scan points are derived from the chosen systems, and the
 * objectives depend on TypeQuest. SetUp then names the first problem it finds, and ActiveQuest
 * refuses the quest if there is one.
 */
using System.Globalization;

namespace Varnholt;

// What is settled once, at acceptance, and saved with the quest from then on.
public sealed partial class Quest
{
    private const string ScanObject = "Scan";

    private static ModePlanetSystem Map => ModePlanetSystem.Current;

    /// <summary>False off the map, and for a quest that could not be played as its rows describe it.</summary>
    public bool ActiveQuest()
    {
        if (!ModePlanetSystem.IsExists())
        {
            return false;
        }

        if (SetUp() is { } problem)
        {
            Log.Error($"DBG: error, {problem} {QuestId}");
            return false;
        }

        // Gives the quest its first stage. The flag must be false here, since QuestStationManager
        // spawns an escorted ship only after this method returns, and the test for a missing ship
        // would fail the quest.
        CheckEndQuest(first: false);
        return true;
    }

    /// <summary>
    /// Entries that yield no system are dropped, so the list can be shorter than the row's, or
    /// empty.
    /// </summary>
    public void SetQuestSystem(QuestData questData) => QuestSystem = [.. questData.QuestSystem.Select(ChooseSystem).OfType<int>()];

    public void SetQuestEndStation(QuestData questData)
    {
        EndStationId = [];
        foreach (var entry in questData.QuestStation)
        {
            if (entry == "destination")
            {
                EndStationId.AddRange(QuestSystem.Select(id => QuestStation.In(Map.GetPlanetSystem(id))?.StationId).OfType<string>());
            }

            // When "destination" finds no station and none was added before it, the quest is
            // handed in where its chain is offered, as with "same".
            if (entry == "same" || (entry == "destination" && EndStationId.Count == 0))
            {
                EndStationId.Add(ParentStationId);
            }
            else if (QuestStationManager.ContainsQuestStation(entry))
            {
                EndStationId.Add(entry);
            }
        }
    }

    public void SetQuestPurpose(QuestData questData)
    {
        (QuestPurpose, QuestPurposeCount, Progress) = ([], [], []);
        foreach (var (name, count) in questData.QuestObject.Zip(questData.QuestCounter))
        {
            switch (TypeQuest)
            {
                case TypeQuest.Kill:
                    AddObjective(name, count, 0);
                    break;
                case TypeQuest.Deliver:
                    AddObjective(name, count, count);
                    break;
                case TypeQuest.Escort when KindRow is { } row:
                    AddObjective(name, row.Strength, row.Strength);
                    break;
                case TypeQuest.Check when Pieces(name)[0] == ScanObject:
                    // An entry "Scan" with a counter of 3 becomes three objectives of count 1,
                    // each with its own point.
                    AddScanPoints(count);
                    break;
            }
        }
    }

    private static string[] Pieces(string text) => text.Split('_', StringSplitOptions.TrimEntries);

    /// <summary>
    /// "system_12" is the system with id 12, and "neighbor_2" draws one whose path from the active
    /// system has more than 2 entries. "same" must stand alone, while the other two ignore further
    /// pieces.
    /// </summary>
    private static int? ChooseSystem(string entry) => Pieces(entry) switch
    {
        ["same"] => Map.ActivePlanetSystem.idStar,
        ["system", var id, ..] => ReadNumber(id),
        ["neighbor", var jumps, ..] when ReadNumber(jumps) is { } least => DrawSystem(least),
        _ => null,
    };

    private static int? ReadNumber(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null;

    private static int? DrawSystem(int leastJumps)
    {
        var candidates = Map.ActivePlanetSystems.FindAll(system => IsJumpsAway(system, leastJumps));
        return candidates.Count > 0 ? Chance.Rules.Pick(candidates).idStar : null;
    }

    /// <summary>
    /// Without a path the comparison with null is false, so an unreachable system does not qualify.
    /// </summary>
    private static bool IsJumpsAway(GenerateCollidersMap system, int leastJumps) =>
        NPCGalaxyShipGenerator.FindPath(Map.ActivePlanetSystem, system)?.Count > leastJumps;

    private static bool CanBeEscortedTo(GenerateCollidersMap? system) =>
        system is not null && QuestStation.In(system) is not null && IsJumpsAway(system, 1);

    /// <summary>
    /// The points are stored relative to their system and are moved by its position here, to be
    /// comparable with the position given to SetScan.
    /// </summary>
    private static List<Vector3> SpawnPointsOf(int systemId) => Map.GetPlanetSystem(systemId) is { SystemActivities: { } activities } system
        ? activities.PointSpawn.ConvertAll(point => point + system.Owner.Position)
        : [];

    /// <summary>Returns what is wrong with the quest's rows, if anything.</summary>
    private string? SetUp()
    {
        if (QuestStationManager.GetQuestData(QuestId) is not { Kind: { } kind } data || data.QuestCounter.Count < data.QuestObject.Count)
        {
            return "no usable row of quest";
        }

        if (KindRow is null)
        {
            return "no quest data type";
        }

        TypeQuest = kind;
        SetQuestSystem(data);
        SetQuestEndStation(data);
        SetQuestPurpose(data);
        EndTime = data.QuestTimer != 0 ? WallClock.UtcNow.PlusMinutes(data.QuestTimer) : DateTime.MaxValue;
        // The order matters: the first arm ensures that QuestSystem[0] exists for an escort. The
        // last arm refuses, for example, a scan quest whose systems have no spawn points, which
        // would otherwise count as met at 0 of 0.
        return kind switch
        {
            not TypeQuest.Deliver when QuestSystem.Count == 0 => "no system for quest",
            TypeQuest.Deliver or TypeQuest.Escort when EndStationId.Count == 0 => "no end station for quest",
            TypeQuest.Escort when !CanBeEscortedTo(Map.GetPlanetSystem(QuestSystem[0])) => "no usable destination for quest",
            _ => SumArray(QuestPurposeCount) <= 0 ? "nothing to do in quest" : null,
        };
    }

    private void AddScanPoints(int count)
    {
        var systems = QuestSystem.Select(SpawnPointsOf).Where(points => points.Count > 0).ToList();
        for (var i = 0; i < count && systems.Count > 0; i++)
        {
            AddObjective($"{ScanObject}_{SavedPoint.Write(Chance.Rules.Pick(Chance.Rules.Pick(systems)))}", 1, 0);
        }
    }

    /// <summary>
    /// Adds to the three lists together, since they are read by a shared index.
    /// </summary>
    private void AddObjective(string name, int count, int progress)
    {
        QuestPurpose.Add(name);
        QuestPurposeCount.Add(count);
        Progress.Add(progress);
    }
}
