namespace Varnholt;

/// <summary>A unit's card with its name under it.</summary>
public sealed class HeroTile : Component
{
    public required SlotUI slot;
    public required Label heroName;

    public int UnitId { get; private set; }

    /// <summary>Shows one of the player's own units.</summary>
    public void Show(int unitId)
    {
        slot.InitUnitData(unitId);
        ShowName(unitId);
    }

    /// <summary>Shows any unit, such as an opponent's.</summary>
    public void Show(AccountUnitData unit)
    {
        slot.InitUnitData(unit);
        ShowName(unit.unitDataId);
    }

    private void ShowName(int unitId)
    {
        UnitId = unitId;
        heroName.Key = UnitsDB.Get(unitId)?.localizationKey;
    }
}
