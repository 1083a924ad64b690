/*
 * Keeps the registry of live units, grouped by tag, and tells the other systems about spawns,
 * damage and deaths. A spawn adds the unit to its tag's list before the abilities controller hears
 * of it; a death removes it before the behaviour is told. The kill count is kept apart from the
 * lists and goes to the UI whenever it is set.
 */
namespace Varnholt;

public partial class PrototypeGameController
{
    private readonly Dictionary<string, List<vHealthController>> _units = [];
    private int _killCount;

    public int KillCount => _killCount;

    /// <summary>The live list, which deaths edit; null when no unit of that tag has ever been registered.</summary>
    public List<vHealthController>? GetUnitsByTag(string unitsTag) => _units.GetValueOrDefault(unitsTag);

    public Dictionary<string, List<vHealthController>> GetUnits() => _units;

    public void OnUnitSpawn(SceneObject unit) => Log.Guard(() => OnUnitSpawn(unit.Require<vHealthController>()));

    public void OnUnitSpawn(vHealthController unit) => Log.Guard(() =>
    {
        // The list stays when its last unit dies, so a side that is wiped out gives an empty list
        // and not null.
        _units.TryAdd(unit.Owner.Tag, []);
        _units[unit.Owner.Tag].Add(unit);
        if (unit.Owner.Tag == BattleTags.Player)
        {
            playerUnitsInfoStorage.OnPlayerUnitSpawn(unit.Owner);
        }

        if (IsFollowedByCamera(unit.Owner))
        {
            unitsMiddlePoint.OnUnitSpawn(unit.Owner);
        }

        abilitiesController?.OnUnitSpawn(unit);
    });

    public void OnUnitDead(SceneObject unit) => OnUnitDead(unit.Require<vHealthController>());

    public void OnUnitDead(vHealthController unit)
    {
        if (CountsAsKill(unit.Owner))
        {
            SetKillCount(_killCount + 1);
        }

        abilitiesController?.OnUnitDead(unit.Owner);
        GetUnitsByTag(unit.Owner.Tag)?.Remove(unit);
        unitsMiddlePoint.OnUnitDeath(unit.Owner);
        // Told last, so that the dead unit is already gone from the list if the behaviour looks at
        // who is left.
        behaviour.OnUnitDead(unit.Owner.Tag);
    }

    public void OnUnitReceiveDamage(vDamage damage) => abilitiesController?.OnUnitReceiveDamage(damage);

    /// <summary>Called again for each unit that enters the boss's room.</summary>
    public void OnBigBossSpawn(SceneObject boss)
    {
        BattleMusic.Boss();
        PrototypeGameUI.Current?.OnBigBossSpawn(boss.Require<vControlAI>());
    }

    private static bool CountsAsKill(SceneObject unit) => unit.Tag == BattleTags.Enemy
        && !unit.Name.Contains("door", StringComparison.OrdinalIgnoreCase)
        && !unit.Name.Contains("portal", StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// In PvP no unit is followed through here; StartLevel gives the middle point the ends of the
    /// first room.
    /// </summary>
    private bool IsFollowedByCamera(SceneObject unit) => IsMission && (cameraRegisterAllUnits || unit.Tag == BattleTags.Player);

    private void SetKillCount(int count)
    {
        _killCount = count;
        PrototypeGameUI.Current?.OnKillCountUpdate(count);
    }
}
