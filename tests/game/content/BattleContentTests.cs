/*
 * Builds units, mission rooms and arenas from their table rows and checks that the result can be
 * fought with. A missing asset becomes null or an empty list, so its row is reported and the loop
 * goes on to the next one.
 */
namespace Varnholt.Tests;

public class BattleContentTests
{
    [Fact]
    public void EveryUnitCanBeAssembled() => ContentCheck.Run(content =>
    {
        foreach (var row in content.Rows("units"))
        {
            var data = UnitsDB.Get(row.Int("id"))!;
            var loader = UnitsManager.GetUnitById(data.PrefabId)?.Prefab.Spawn().Require<UnitComponentsLoader>();
            loader?.LoadData(data.id, lobbyInit: false);
            var weapon = loader?.GetWeaponSettings();
            row.Require(weapon is not null, "has no model or no weapon settings");
            row.Require(data.AttackSpeed > 0, "never attacks");
            // With fewer points of damage than hits, such as 5 over 6, a hit would come to 0.
            // Missing weapon settings make the comparison false, so they fail here as well.
            row.Require(data.Weapon == 0 || data.DMG >= weapon?.attackHitsCount, "deals hits of 0");
            // The pattern demands exactly one health controller, which must be an armed
            // vControlAICombat.
            row.Require(loader?.Owner.GetAllInChildren<vHealthController>() is [vControlAICombat { isArmed: true }],
                "needs one armed controller");
        }
    });

    [Fact]
    public void MissionsHoldTheEnemiesTheyShowAndDialogsThatExist() => ContentCheck.Run(content =>
    {
        Transcript.Expect("Unable to find GameController!");
        foreach (var row in content.Rows("missions"))
        {
            row.Asset($"LevelsData/Campaign/{row["rooms_sequence"]}");
            var settings = Assets.Load<RoomsSequence>($"LevelsData/Campaign/{row["rooms_sequence"]}")?.GenerateRoomsSequence() ?? [];
            var rooms = settings.ConvertAll(room => room.roomPrefab!.Build());
            // OfType also drops the nulls of rooms that have no spawner.
            var fights = rooms.Select(room => room.enemySpawner).OfType<Spawner>().ToList();
            row.Require(fights.Count is >= 3 and <= 6, "needs 3 to 6 fighting rooms");
            row.Require(rooms is [{ startPoint: not null, enemySpawner: null }, .., { startPoint: null }],
                "needs an entrance and an end cap");

            var enemies = fights.SelectMany(fight => fight.units).Select(entry => (int)entry.dataId).ToHashSet();
            Array.ForEach(["enemy_1_icon", "enemy_2_icon", "enemy_3_icon"],
                column => row.Require(enemies.Contains(row.Int(column)), $"lacks its {column}"));
            // Zip pairs by position, which holds because the rooms were built from this same list
            // in its order.
            foreach (var (setting, room) in settings.Zip(rooms).Where(pair => pair.First.dialogId is not null))
            {
                row.Require(room.dialogCollider is not null && Translations.Has(setting.dialogId!), $"cannot show {setting.dialogId}");
            }
        }
    });

    [Fact]
    public void ArenasHaveTwoEndsAndNoEnemiesOfTheirOwn() => ContentCheck.Run(content =>
    {
        foreach (var row in content.Rows("pvp"))
        {
            row.Asset($"LevelsData/PvP/{row["rooms"]}");
            var rooms = Assets.Load<RoomsSequence>($"LevelsData/PvP/{row["rooms"]}")?.rooms.Select(room => room.roomPrefab!.Build())
                .ToList();
            // An arena is a single room with both ends. A missing sequence gives null, which does
            // not match the pattern either.
            row.Require(rooms is [{ startPoint: not null, endPoint: not null, enemySpawner: null }], "names no arena");
        }
    });
}
