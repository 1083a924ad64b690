namespace Varnholt;

// One attack falls due for each attack interval that is flown inside a system.
public sealed partial class NPCShipEscort
{
    /// <summary>Seconds of flight that have not been spent on attacks yet.</summary>
    private float timeNextAttack;

    private int AttacksDue => _questType.CDAttack > 0 ? (int)(timeNextAttack / _questType.CDAttack) : 0;

    /// <summary>
    /// While the report of a fight holds the player on the map of the ship's system, the ship waits, so that it is not left
    /// unguarded meanwhile and the view need not jump after it.
    /// </summary>
    private bool IsHeld => _mode == GalaxyMode.PlanetSystem && Map.ActivePlanetSystem == _nowSystem && Map.Mode == GalaxyMode.PlanetSystem
        && Map.GetPlanetarySystemUI().PanelPvP.IsReporting;

    private void UpdateAttacked(Quest quest)
    {
        if (_mode == GalaxyMode.PlanetSystem && !IsHeld)
        {
            timeNextAttack += FrameTime.Delta;
        }

        if (Map.ActivePlanetSystem != _nowSystem || Map.Mode == GalaxyMode.GalaxySystem)
        {
            SimulateAttacked();
            return;
        }

        for (var due = AttacksDue; due > 0; due--)
        {
            if (NPCQuestShipGenerator.Instance is { } generator && generator.GetNPCShip(quest, _nowSystem) is { } attacker)
            {
                Suffer(attacker);
                timeNextAttack -= _questType.CDAttack;
                generator.SetNextAttackTime(quest);
            }
            else
            {
                // One attack waits for its attacker; more would all fall on the ship, unguarded, once the player looks away.
                timeNextAttack = Math.Min(timeNextAttack, _questType.CDAttack);
                break;
            }
        }
    }

    /// <summary>A player inside the ring takes the attack, and the ship is hit only if that fight is lost.</summary>
    private void Suffer(NPCShip attacker)
    {
        if (Vector3.Distance(Owner.Position, Map.Ship.Owner.Position) > _questType.Radius)
        {
            attacker.OnAttackNPCShip(this, Hit);
        }
        else
        {
            attacker.OnAttackPlayerShip(null, Hit);
        }
    }

    private void SimulateAttacked()
    {
        for (var due = AttacksDue; due > 0; due--)
        {
            Hit();
            timeNextAttack -= _questType.CDAttack;
        }
    }

    private void Hit() => QuestStationManager.SetAttacked(_quest!.QuestPurpose[0]);
}
