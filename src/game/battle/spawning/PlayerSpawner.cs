/*
 * Gives a team's entries their formation slots before the group is spawned. SetSpawnPoints has to
 * follow InitWithUnitsList, as SpawnUnits does it, since it writes into the entries. In a marching
 * battle the slots belong to the controller's detachment, which is first moved to the start;
 * otherwise they belong to the start point itself.
 */
namespace Varnholt;

/// <summary>The spawner of a whole team, which takes the field in formation.</summary>
public class PlayerSpawner : Spawner
{
    /// <summary>
    /// Stays null unless the battle marches.
    /// </summary>
    public vControlAIDetachment? detachment;

    /// <summary>Gives each entry a slot: of the squad mover in a marching battle, and otherwise of the anchor itself.</summary>
    public void SetSpawnPoints(UnitsPathPoint unitsPathPoint)
    {
        GameDataManager.CheckDataIsLoaded();
        if (!PrototypeGameController.HasFixedDetachment)
        {
            // Slots are requested in array order, so this lets melee units ask first.
            PutMeleeFirst();
            HandOutSlots(unitsPathPoint);
            return;
        }

        detachment = PrototypeGameController.Current!.GetUnitsDetachment();
        detachment.Owner.Position = unitsPathPoint.Owner.Position;
        detachment.Owner.Rotation = unitsPathPoint.Owner.Rotation;
        HandOutSlots(detachment.Anchor);
        // Points without a UnitPathPoint are dropped from the layout.
        detachment.LayOut([.. units.SelectMany(entry => entry.spawnPoints, (_, point) => point.Get<UnitPathPoint>())
            .OfType<UnitPathPoint>()]);
    }

    private static UnitData? RecordOf(SpawnUnit entry) => UnitsDB.Get((int)entry.dataId);

    private static bool IsMelee(SpawnUnit entry) =>
        RecordOf(entry) is { } data && WeaponManager.GetWeaponById(data.Weapon) is { weaponType: UnitWeaponSettings.WeaponType.Melee };

    /// <summary>Keeps the melee entries in their order, but not the others.</summary>
    private void PutMeleeFirst()
    {
        // Each step swaps the next melee entry into place i. Ranged R1, R2 and melee M become M,
        // R2, R1, which is how the ranged order is lost. An entry without a record keeps its
        // index.
        for (int i = 0; i < units.Length; i++)
        {
            if (RecordOf(units[i]) is not null && Array.FindIndex(units, i, IsMelee) is var melee and >= 0)
            {
                (units[i], units[melee]) = (units[melee], units[i]);
            }
        }
    }

    private void HandOutSlots(UnitsPathPoint anchor)
    {
        foreach (var entry in units)
        {
            if (RecordOf(entry) is not { } data)
            {
                Log.Error($"Can't find unit with dataId = {entry.dataId}");
            }
            else if (WeaponManager.GetWeaponById(data.Weapon) is { } weapon)
            {
                var preferences = weapon.GetPositionPrefs()?.GetPreferences() ?? [];
                if (preferences.Length == 0)
                {
                    Log.Error($"{Owner.Name} unable to find position prefs on weapon {weapon.name}");
                }

                // An entry with no record or no weapon never gets here and keeps the spawn points
                // it had.
                entry.spawnPoints = [anchor.GetPoint(preferences)];
            }
        }
    }
}
