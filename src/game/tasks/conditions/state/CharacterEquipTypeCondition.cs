namespace Varnholt;

/// <summary>Asks for one hero to wear the inventory item with the given id.</summary>
public class CharacterEquipTypeCondition(int characterId, int equipmentId) : TaskCondition
{
    public override bool CheckIfIsDone() => Record(IsWorn());

    public override string GetProgress() => OutOfOne(IsWorn());

    private bool IsWorn() => PlayerData.GetAccountUnitsList().GetUnitById(characterId)?.Items.Contains(equipmentId) ?? false;
}
