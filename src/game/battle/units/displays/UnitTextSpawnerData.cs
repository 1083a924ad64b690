namespace Varnholt;

/// <summary>The floating texts by kind. The first stands in for any that is missing.</summary>
public class UnitTextSpawnerData
{
    public required UnitTextData[] unitTextDatas;

    public Template GetTextUnitPrefab(UnitTextData.UnitTextType unitTextType, vDamage.DamageType damageType)
    {
        foreach (var data in unitTextDatas)
        {
            if (data.unitTextType == unitTextType && (unitTextType != UnitTextData.UnitTextType.Damage || data.damageType == damageType))
            {
                return data.textPrefab;
            }
        }

        return unitTextDatas[0].textPrefab;
    }
}
