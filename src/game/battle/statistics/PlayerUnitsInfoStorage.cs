namespace Varnholt;

/// <summary>The player's units of the last battle, by which the campaign judges a mission's stars.</summary>
public class PlayerUnitsInfoStorage
{
    public readonly List<UnitInfo> _playerUnits = [];
    public string name = nameof(PlayerUnitsInfoStorage);

    /// <summary>The storage that the battle scenes fill and the end screens read.</summary>
    public static PlayerUnitsInfoStorage Shared { get; } = new();

    public void OnPlayerUnitSpawn(SceneObject unit)
    {
        int clientId = unit.Require<UnitStatisticsClient>().UnitID;
        if (_playerUnits.Exists(info => info.unitStatisticsId == clientId))
        {
            return;
        }

        if (unit.Get<UnitDataContainer>()?.GetUnitData() is not { } data)
        {
            Log.Error($"{name} UnitDataContainer not found!");
            return;
        }

        _playerUnits.Add(new UnitInfo(clientId, data.id));
    }

    public void Reset() => _playerUnits.Clear();

    public List<UnitInfo> GetPlayerUnits() => _playerUnits;

    public readonly record struct UnitInfo(int unitStatisticsId, int unitDataId);
}
