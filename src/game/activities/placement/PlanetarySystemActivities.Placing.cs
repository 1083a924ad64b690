/*
 * Restores a star system's saved activities, generates new ones and puts them on the map. Restore
 * shows the saved records that still have an entry in _timeActivitiesSave, expires the rest and
 * then has GenerationActivities replace as many as expired; the refill routine uses that same
 * method. A new activity is first a record in _activitiesSaves, from which Show builds the map
 * object and adds it to listActivities. Free points are judged by the records, the kinds still
 * owed by listActivities. Init must have run first, as it sets the star id, the settings and the
 * records.
 */
namespace Varnholt;

public sealed partial class PlanetarySystemActivities
{
    private const int PointDraws = 5;
    private const int FramesBetweenActivities = 2;

    private Dice Dice => SystemChance.Activities(_idStar);

    private int NewTechId()
    {
        int id;
        do
        {
            // Place stamps a cooldown on the id it gets from here, and an id with a cooldown other
            // than 0 is drawn again.
            id = Dice.Range(int.MinValue, 0);
        }
        while (EncounterDataManager.GetEncounterCooldownByID(id) != 0);

        return id;
    }

    private IEnumerator<Wait> Restore()
    {
        var expired = 0;
        // The loop runs over a copy, because Expire takes records out of _activitiesSaves while it
        // is under way.
        foreach (var record in Enumerable.Reverse(_activitiesSaves).ToList())
        {
            if (!_timeActivitiesSave.ContainsKey(record.techId))
            {
                Expire(record);
                expired++;
            }
            else if (record.cellIndex < PointSpawn.Count)
            {
                // A record whose cellIndex lies beyond PointSpawn stays in the saves without being
                // shown, since Show uses it as an index.
                Show(record);
            }

            yield return Wait.Frames(FramesBetweenActivities);
        }

        // Replacements wait for the end of the loop: by then expired records have freed their
        // points, and GetActivityType can count every restored activity.
        if (expired > 0)
        {
            yield return Wait.For(GenerationActivities(expired));
        }
    }

    private void Expire(SystemActivitiesSaves record)
    {
        if (record.activity == ActivityType.Mayday)
        {
            EncounterDataManager.RemuveRewardMayday(record.techId);
        }

        // Nothing is saved here; GenerationActivities saves at its end, and Restore runs it
        // whenever a record has expired.
        EncounterDataManager.DeletePlanetarySystemActivitiesTechID(record.techId);
        _activitiesSaves.Remove(record);
    }

    private IEnumerator<Wait> GenerationActivities(int spawnCount)
    {
        for (; spawnCount > 0; spawnCount--)
        {
            if (DrawFreePoint() is { } point)
            {
                // Start times are staggered, the latest first: with a count of 3 they lie two
                // intervals ahead, one interval ahead and now. A turn that finds no point is used
                // up, so fewer may be placed than asked for.
                Place(point, WallClock.UtcNow.PlusMinutes(EncounterDataManager.TimerAppearGradually * (spawnCount - 1)));
                yield return Wait.Frames(FramesBetweenActivities);
            }
        }

        EncounterDataManager.SaveDataSystemActivities();
    }

    private int? DrawFreePoint()
    {
        // A draw may hit a taken point, so null can come back while points are still free. With 6
        // of 30 points taken and even draws, all five miss about once in 3125 times. An empty
        // PointSpawn gives null without a draw.
        for (var draw = 0; draw < PointDraws && PointSpawn.Count > 0; draw++)
        {
            var index = Dice.Range(0, PointSpawn.Count);
            if (!_activitiesSaves.Exists(record => record.cellIndex == index))
            {
                return index;
            }
        }

        return null;
    }

    private void Place(int point, DateTime start)
    {
        // The kind is drawn before Show adds the activity to listActivities, so the new one
        // doesn't count towards its own minimum.
        var (kind, techId) = (GetActivityType(), NewTechId());
        EncounterDataManager.SetEncounterCooldown(techId, WallClock.Now.Ticks, save: true);
        _activitiesSaves.Add(EncounterDataManager.InsertPlanetarySystemActivities(
            _idStar, point, techId, start.Ticks, kind, active: true, isVisible: false));
        Show(_activitiesSaves[^1]);
    }

    private void Show(SystemActivitiesSaves record)
    {
        var activity = _systemActivity.Build(_activitiesParant);
        activity.Owner.LocalPosition = PointSpawn[record.cellIndex];
        (activity.ActivityType, activity.techId, activity.dateStart) = (record.activity, record.techId, new DateTime(record.dateTime));
        activity.planetarySystemActivities = this;
        activity.SetVisibleProperty(record.isVisible);
        // Only a positive id_activity names an encounter to look up; otherwise encounter and
        // objectJunk stay as the template built them.
        if (record.id_activity > 0)
        {
            activity.encounter = EncounterDataManager.GetSystemActivitiesByID(record.id_activity);
            activity.objectJunk = GlobalMapObjectsManager.GetByName(activity.encounter.prefab);
        }

        activity.Registration._triggerObjectType = record.activity == ActivityType.Mayday ? TriggerObjectType.Myday
            : TriggerObjectType.Encounter;
        activity.Registration.AddTriggerObjectToDirectory(_generateCollidersMap);
        activity.Init();
        listActivities.Add(activity);
    }

    /// <summary>A draw among the free slots: those still owed to a kind's minimum, and the rest, which take any allowed kind.</summary>
    private ActivityType GetActivityType()
    {
        List<ActivityType> allowed = [], slots = [];
        AddMinCountType(ActivityType.Encounter, _systemSettings!.encounter);
        AddMinCountType(ActivityType.Mayday, _systemSettings.mayday);
        while (allowed.Count > 0 && listActivities.Count + slots.Count < MaxCount)
        {
            // With minimums of 2 encounters and 1 mayday, 2 of any kind and one encounter placed,
            // the slots start as one encounter and one mayday. Two picks among the allowed kinds
            // then bring them to 4, which with the placed one makes the MaxCount of 5.
            slots.Add(Dice.Pick(allowed));
        }

        return slots.Count > 0 ? Dice.Pick(slots) : ActivityType.Encounter;

        void AddMinCountType(ActivityType kind, int minimum)
        {
            if (minimum > 0)
            {
                allowed.Add(kind);
                slots.AddRange(Enumerable.Repeat(kind, Math.Max(0, minimum - listActivities.Count(placed => placed.ActivityType == kind))));
            }
        }
    }
}
