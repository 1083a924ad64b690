/*
 * Works in two modes chosen by unitId: -1 uses the stored counter, any other id reads that hero's
 * ability level live from the account.
 */
namespace Varnholt;

/// <summary>Counts ability level-ups of any hero, or asks for one hero's ability to reach a level.</summary>
public class SkillsLevelUpCondition(int lvlUpsNeeded, int unitId) : TaskCondition, ISkillLvlUpCondition
{
    private const int AnyUnit = -1;

    public int currentLvlUps { get; set; }

    private AccountUnitData? Unit => PlayerData.GetAccountUnitsList().GetUnitById(unitId);
    /// <summary>
    /// A hero who is not found reads as level 0.
    /// </summary>
    private int Value => unitId == AnyUnit ? currentLvlUps : Unit?.abilityLevel ?? 0;

    public override bool CheckIfIsDone()
    {
        progress = GetProgressToSave();
        // The null check matters for a target of 0, which the 0 of a missing hero would otherwise
        // meet.
        return (unitId == AnyUnit || Unit != null) && Value >= lvlUpsNeeded;
    }

    public override string GetProgress() => OutOf(Value, lvlUpsNeeded);

    public override float GetProgressFill() => (float)Value / lvlUpsNeeded;

    public override void SetProgress(int progress)
    {
        this.progress = progress;
        currentLvlUps = progress;
    }

    public override int GetProgressToSave() => unitId == AnyUnit ? currentLvlUps : progress;
}
