namespace Varnholt;

/// <summary>A developer's list of live units. It keeps its entries from one battle to the next until it is reset.</summary>
public class UnitsDebugList
{
    private readonly List<UnitDebugInfo> _unitDebugList = [];

    public void OnUnitSpawn(vHealthController unit)
    {
        if (!_unitDebugList.Exists(info => info.unitHealth == unit))
        {
            _unitDebugList.Add(new UnitDebugInfo(unit, unit.Owner.Require<UnitDataContainer>().GetUnitLevel()));
        }
    }

    public void OnUnitDead(vHealthController unit) => _unitDebugList.RemoveAll(info => info.unitHealth == unit);

    /// <summary>Nothing to do: the entries hold the live health components.</summary>
    public void OnUnitReceiveDamage(vDamage damage)
    {
    }

    /// <inheritdoc cref="OnUnitReceiveDamage"/>
    public void Repaint()
    {
    }

    public void Reset() => _unitDebugList.Clear();

    public List<UnitDebugInfo> GetUnitsList() => _unitDebugList;

    public sealed record UnitDebugInfo(vHealthController unitHealth, int lvl);
}
