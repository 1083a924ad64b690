/*
 * Recounts each owned hero's items of the wanted set on every call and logs the counts before the
 * inherited test.
 */
namespace Varnholt;

/// <summary>Asks for a number of owned heroes who each wear a full set.</summary>
public class EquipmentSetCondition(int charactersCount, int setNeededId) : ThresholdCondition(charactersCount)
{
    private const int FullSet = 6;

    public override bool CheckIfIsDone()
    {
        foreach (var unit in PlayerData.GetAccountUnitsList().GetAllUnlocked())
        {
            Log.Info($"Character: {unit.unitDataId}, items equipped: {CountSetItems(unit)}, setNeededID: {setNeededId}");
        }

        return base.CheckIfIsDone();
    }

    protected override int Measure() => PlayerData.GetAccountUnitsList().GetAllUnlocked().Count(unit => CountSetItems(unit) == FullSet);

    /// <summary>
    /// An id for which no item is found yields null, which equals no set id, so it adds nothing to
    /// the count.
    /// </summary>
    private int CountSetItems(AccountUnitData unit) => unit.Items.Count(id => PlayerData.GetItemById(id, false)?.setId == setNeededId);
}
