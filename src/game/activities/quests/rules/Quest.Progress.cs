/*
 * Moves a running quest along on wins, defeats, scans, and an escort's hits and arrival. Most
 * events change Progress through Advance, which refreshes the tracker, saves, and then lets
 * CheckEndQuest settle the stage; an arrival sets the stage itself. When the quest is over,
 * CheckEndQuest hands it to QuestStationManager.EndQuest, which marks it ended. QuestPurpose,
 * QuestPurposeCount and Progress are parallel lists, so one index means the same objective in
 * each.
 */
namespace Varnholt;

// The events that move a running quest on.
public sealed partial class Quest
{
    /// <summary>Settles the stage, and ends the quest if that is due.</summary>
    /// <param name="first">The test as the map starts, which also fails an escort whose ship did not come back.</param>
    public void CheckEndQuest(bool first)
    {
        if (_endQuest)
        {
            return;
        }

        if (TypeQuest is TypeQuest.Kill or TypeQuest.Check)
        {
            CheckObjectives();
        }
        else if (SumArray(Progress) <= 0)
        {
            Fail();
        }
        else if (TypeQuest == TypeQuest.Deliver)
        {
            // A delivery can be handed in for as long as any cargo is left, so it stands at
            // GetReward from acceptance on.
            StagesQuest = StagesQuest.GetReward;
        }
        else if (StagesQuest != StagesQuest.GetReward)
        {
            StagesQuest = StagesQuest.Progress;
            if (first && NPCQuestShipGenerator.GetNPCShip(this) is null)
            {
                Fail();
            }
        }
    }

    /// <summary>A win counts on every objective of that name. A defeat by anyone costs cargo.</summary>
    public void SetKill(bool win, string namePurpose)
    {
        if (TypeQuest == TypeQuest.Kill && win)
        {
            CountEach(name => name == namePurpose);
        }
        else if (TypeQuest == TypeQuest.Deliver && !win && Progress.FindIndex(cargo => cargo > 0) is >= 0 and var objective)
        {
            Advance(objective, -1);
        }
    }

    public void SetAttacked(string namePurpose)
    {
        if (TypeQuest != TypeQuest.Escort || KindRow is not { } row)
        {
            return;
        }

        foreach (var (objective, name) in QuestPurpose.Index())
        {
            Log.Info($"SetAttacked {namePurpose}  |  {name}");
            if (name == namePurpose && Progress[objective] > 0)
            {
                // With a single objective, a Strength of 100 and a Damage of 30, Progress runs 70,
                // 40, 10, -20, and the fourth hit fails the quest.
                Advance(objective, -row.Damage);
                return;
            }
        }
    }

    public void SetScan(Vector3 position)
    {
        if (TypeQuest == TypeQuest.Check && KindRow is { } row)
        {
            CountEach(name => Pieces(name) is [ScanObject, var point, ..]
                && Vector3.Distance(position, SavedPoint.Read(point)) <= row.Radius);
        }
    }

    /// <summary>The escorted ship has arrived.</summary>
    public void SetEndFlying()
    {
        if (TypeQuest == TypeQuest.Escort)
        {
            // Set before the check, which leaves GetReward alone but puts an escort in any other
            // stage to Progress.
            StagesQuest = StagesQuest.GetReward;
        }

        CheckEndQuest(first: false);
        QuestStationManager.SaveActiveQuest();
    }

    private void CheckObjectives()
    {
        var before = StagesQuest;
        StagesQuest = SumArray(Progress) >= SumArray(QuestPurposeCount) ? StagesQuest.GetReward : StagesQuest.Progress;
        if (StagesQuest == StagesQuest.GetReward && EndStationId is [] or ["", ..])
        {
            QuestStationManager.EndQuest(this, completed: true);
        }
        else if (StagesQuest == StagesQuest.GetReward && before != StagesQuest.GetReward)
        {
            QuestStationManager.SaveActiveQuest();
        }
    }

    private void CountEach(Predicate<string> matches)
    {
        foreach (var (objective, name) in QuestPurpose.Index())
        {
            // A full objective takes no more, because CheckObjectives compares only the sums: with
            // counts of 3 and 2, five wins over the first name would otherwise read as 5 of 5 with
            // the second still at 0.
            if (Progress[objective] < QuestPurposeCount[objective] && matches(name))
            {
                Advance(objective, 1);
            }
        }
    }

    private void Advance(int objective, int amount)
    {
        Progress[objective] += amount;
        QuestStationManager.Hud?.PanelActiveQuest.UpdateActiveQuestUI(this);
        QuestStationManager.SaveActiveQuest();
        CheckEndQuest(first: false);
    }
}
