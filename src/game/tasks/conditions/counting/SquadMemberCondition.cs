namespace Varnholt;

/// <summary>Counts the battles started with one hero. A target of 1 or less asks instead for that hero in the first slot.</summary>
public class SquadMemberCondition(int characterId, int numberOfTakingsNeeded) : CountingCondition, ISquadMemberTakeCondition
{
    public int takingCounter { get; set; }
    public int unitId { get; set; } = characterId;

    protected override int Counter { get => takingCounter; set => takingCounter = value; }
    protected override int Target => numberOfTakingsNeeded;

    private bool CountsBattles => numberOfTakingsNeeded >= 2;

    public override bool CheckIfIsDone()
    {
        if (CountsBattles)
        {
            return base.CheckIfIsDone();
        }

        return PlayerData.GetAccountUnitsList().GetSelectedUnits().Length > 0 && Record(LeadsSquad());
    }

    public override string GetProgress() => CountsBattles ? base.GetProgress() : OutOfOne(LeadsSquad());

    public override int GetProgressToSave() => CountsBattles ? Counter : progress;

    private bool LeadsSquad() => PlayerData.GetAccountUnitsList().GetSelectedUnits().FirstOrDefault()?.unitDataId == unitId;
}
