namespace Varnholt;

public partial class PrototypeGameController
{
    private readonly Dictionary<string, List<vHealthController>> _units = [];
    private int _killCount;

    public int KillCount => _killCount;

    /// <summary>Fills the list with the owner and then its targets.</summary>
    public static void CreateAbilityUnitsList(SceneObject owner, List<vHealthController> targets, List<SceneObject> units)
    {
        units.Clear();
        units.Add(owner);
        foreach (var target in targets)
        {
            units.Add(target.Owner);
        }
    }

    /// <summary>The live list, which deaths edit; null when no unit of that tag has ever been registered.</summary>
    public List<vHealthController>? GetUnitsByTag(string unitsTag) => _units.GetValueOrDefault(unitsTag);

    public Dictionary<string, List<vHealthController>> GetUnits() => _units;

    public void OnUnitSpawn(SceneObject unit) => Log.Guard(() => OnUnitSpawn(unit.Require<vHealthController>()));

    public void OnUnitSpawn(vHealthController unit) => Log.Guard(() =>
    {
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

        // WIRE(AbilitiesController): abilitiesController?.OnUnitSpawn(unit);
    });

    public void OnUnitDead(SceneObject unit) => OnUnitDead(unit.Require<vHealthController>());

    public void OnUnitDead(vHealthController unit)
    {
        if (CountsAsKill(unit.Owner))
        {
            SetKillCount(_killCount + 1);
        }

        // WIRE(AbilitiesController): abilitiesController?.OnUnitDead(unit.Owner);
        GetUnitsByTag(unit.Owner.Tag)?.Remove(unit);
        if (IsFollowedByCamera(unit.Owner))
        {
            unitsMiddlePoint.OnUnitDeath(unit.Owner);
        }

        behaviour.OnUnitDead(unit.Owner.Tag);
    }

    public void OnUnitReceiveDamage(vDamage damage)
    {
        // WIRE(AbilitiesController): abilitiesController?.OnUnitReceiveDamage(damage);
    }

    /// <summary>Called again for each unit that enters the boss's room.</summary>
    public void OnBigBossSpawn(SceneObject boss)
    {
        SceneSound.Manager?.SetBossThemeActive(true);
        // WIRE(PrototypeGameUI): hand boss.Require<vControlAI>() to the HUD's boss bar.
    }

    // WIRE(AbilitiesController): bool AbilitiesAutouse() and void SetAbilitiesAutouse(bool value).
    // WIRE(AbilityFadeManager): OnAbilityStart and OnAbilityEnd(FSMController owner, List<vHealthController> targets), guarded, over one reused _unitsCache.
    private static bool CountsAsKill(SceneObject unit) => unit.Tag == BattleTags.Enemy
        && !unit.Name.Contains("door", StringComparison.OrdinalIgnoreCase)
        && !unit.Name.Contains("portal", StringComparison.OrdinalIgnoreCase);

    private bool IsFollowedByCamera(SceneObject unit) => IsMission && (cameraRegisterAllUnits || unit.Tag == BattleTags.Player);

    private void SetKillCount(int count)
    {
        _killCount = count;
        // WIRE(PrototypeGameUI): show _killCount on the HUD's kill counter.
    }
}
