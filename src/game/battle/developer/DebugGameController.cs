namespace Varnholt;

/// <summary>Overrides the health of chosen units. Bind <see cref="OnUnitSpawn"/> to a spawner's spawn event.</summary>
public class DebugGameController : Component
{
    public bool debugMode;
    public Spawner? playerSpawner;
    public DebugSpawnUnit[] unitsToSpawn = [];
    public int playerUnitsHPOverride;

    public void OnUnitSpawn(vHealthController unit)
    {
        if (playerUnitsHPOverride > 0 && Array.Exists(unitsToSpawn, entry => entry.unitName == unit.Owner.Name))
        {
            unit.ChangeMaxHealth(playerUnitsHPOverride - unit.MaxHealth);
            unit.ResetHealth();
        }
    }

    public sealed record DebugSpawnUnit(string unitName, bool spawn = true);
}
