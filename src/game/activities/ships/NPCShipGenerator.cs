/*
 * Restores a system's saved ships and then tops each kind up to the count in its table row. A ship
 * that ends calls DestroyShip through NeedDestroy, and the top-up that follows replaces it, which
 * keeps the stock level. Stock ships pass through Create and Enlist, which adds them to the list
 * and the count together; quest attackers pass through Create alone.
 */
namespace Varnholt;

/// <summary>
/// Keeps one system stocked with ships of both kinds, and builds its quest attackers.
/// It stands two levels below the system, in the hidden inside, and so starts when the system is first shown.
/// </summary>
public sealed class NPCShipGenerator : Component
{
    private const string FirstTopUpKey = "is_first_pvp";
    private const int AccountDraws = 5;

    public required Template<NPCShip> _shipNPC;
    public required Template<NPCShip> _shipNPCPVE;
    public NPCShipSystem? _NPCShipSystem;

    private readonly List<NPCShip> _shipNPCArray = [];
    private GenerateCollidersMap _generateCollidersMap = null!;
    private int countShipInSystem;
    private int countShipPveInSystem;
    /// <summary>
    /// Null when the system has no row for the kind: nothing is topped up then, and saved records
    /// of that kind are deleted.
    /// </summary>
    private NPCShipSystemData? NpcShipsPvp;
    private NPCShipSystemData? NpcShipsPve;
    private SceneObject? _shipParent;

    /// <summary>Those whose start lies ahead too, but no quest attackers.</summary>
    public IReadOnlyList<NPCShip> Ships => _shipNPCArray;

    private List<SceneObject> Routes => _NPCShipSystem?.GetListRoute() ?? [];

    public NPCShipSystemData? GetNPCShipSystemData(NPCShipType type) => type == NPCShipType.Pvp ? NpcShipsPvp : NpcShipsPve;

    public Template<NPCShip> GetShipNPCSource(NPCShipType type) => type == NPCShipType.Pvp ? _shipNPC : _shipNPCPVE;

    public int GetCountShips(NPCShipType type) => CountOf(type);

    public void AddCountShips(NPCShipType type, int count) => CountOf(type) += count;

    /// <summary>A record whose route or table row is gone is deleted.</summary>
    public void TryGenerateFromSaves(NPCShipType shipType)
    {
        foreach (var record in NPCShipManager.GetNPCShipsSave(_generateCollidersMap.idStar, shipType))
        {
            // NumberRoute is the route's place in Routes, as AddNewShip saved it, so reordering
            // the routes moves saved ships to other ones.
            if (GetNPCShipSystemData(shipType) is not null && Routes.ElementAtOrDefault(record.NumberRoute) is { } route)
            {
                // A record whose end has passed is restored all the same; the ship then expires in
                // its own update and is replaced. It keeps its saved index, by which NeedDestroy
                // deletes the record.
                Enlist(Create(shipType, route, FromTicks(record.DateTimeStart), FromTicks(record.DateTimeEnd)), shipType, record.IDAccount)
                    .shipIndex = record.indexShip;
            }
            else
            {
                NPCShipManager.DeletePNPCShipsSaveByIndex(record.indexShip, shipType);
                NPCShipManager.Save(shipType);
            }
        }
    }

    /// <summary>Tops the kind up. The new ships' starts are spread over a lifetime, except in the game's very first top-up.</summary>
    public void GenerateShips(bool isFirstInit, NPCShipType shipType)
    {
        // A target of 0 with no ships returns here. With more ships than the target the deficit is
        // negative and the loop does not run.
        if (GetNPCShipSystemData(shipType) is not { } data || GetCountShips(shipType) == data.NpcPvpCount)
        {
            return;
        }

        var deficit = data.NpcPvpCount - GetCountShips(shipType);
        for (var i = 0; i < deficit; i++)
        {
            // With a recharge of 60 and a count of 3, an empty system gets starts at 0, 20 and 40
            // minutes, each ship lasting 60. A single replacement has i = 0 and so starts at once.
            var start = WallClock.UtcNow.PlusMinutes(isFirstInit ? 0 : data.NpcPvpRecharge / data.NpcPvpCount * i);
            AddNewShip(shipType, start, start.PlusMinutes(data.NpcPvpRecharge));
        }

        NPCShipManager.Save(shipType);
    }

    /// <summary>A quest attacker, which is neither counted nor saved.</summary>
    public NPCShip GenerateShips(string nameShip, DateTime timeEnd, NPCShipType shipType)
    {
        var ship = Create(shipType, GetRandomRoute(), WallClock.UtcNow, timeEnd);
        // npcShipGenerator stays null, which is what marks a quest attacker. The account is set
        // here because CreateLabel looks one up only if there is none.
        ship.accountsLocal = new AccountsLocal { name = nameShip, lvl = 1 };
        return ship;
    }

    /// <summary>One that no ship flies, while there is such a one.</summary>
    public SceneObject GetRandomRoute()
    {
        if (Routes.Count == 0)
        {
            throw new InvalidOperationException("nPCShipsPlanetarySystem.Route_Numbers.Length == 0");
        }

        // Ships that have yet to start hold their route too, but a quest attacker's route counts
        // as free, since attackers are not in the list.
        var free = Routes.FindAll(route => !_shipNPCArray.Exists(ship => ship.routeObject == route));
        return SystemChance.Ships(_generateCollidersMap.idStar).Pick(free.Count > 0 ? free : Routes);
    }

    /// <summary>Tries a few times for one that is not flying here already.</summary>
    public int GetRandomAccount(NPCShipType shipType)
    {
        // The fifth draw is taken even if it is a duplicate, so the loop ends when every account
        // is already flying.
        for (var draw = 1; ; draw++)
        {
            var id = AccountsLocalManager.GetRandomAccount(shipType, SystemChance.Ships(_generateCollidersMap.idStar)).id;
            if (draw == AccountDraws || !_shipNPCArray.Exists(ship => ship.accountID == id))
            {
                return id;
            }
        }
    }

    /// <summary>
    /// NeedDestroy has deleted the record by now. The count and the list must shrink before the
    /// top-up, which otherwise would see no deficit and would treat the old route and account as
    /// taken.
    /// </summary>
    public void DestroyShip(NPCShip ship, NPCShipType shipType)
    {
        CountOf(shipType) = Math.Max(0, CountOf(shipType) - 1);
        _shipNPCArray.Remove(ship);
        ship.Owner.Destroy();
        GenerateShips(isFirstInit: false, shipType);
    }

    protected override void OnStart()
    {
        _NPCShipSystem ??= Owner.Get<NPCShipSystem>();
        if (_NPCShipSystem is null)
        {
            return;
        }

        // The parent and the map are set before any ship is made: Create spawns under the one, and
        // the draws and saves use the other's idStar.
        _shipParent = new SceneObject("Ships", Owner.Parent);
        _generateCollidersMap = Owner.Parent!.Parent!.Require<GenerateCollidersMap>();

        NPCQuestShipGenerator.Instance?.AddGenerator(_generateCollidersMap.idStar, this);
        NPCShipManager.Init();
        AccountsLocalManager.Init();
        NpcShipsPvp = NPCShipManager.GetNpcShips(_generateCollidersMap.idStar, NPCShipType.Pvp);
        NpcShipsPve = NPCShipManager.GetNpcShips(_generateCollidersMap.idStar, NPCShipType.Pve);

        // Read once before the loop and written after it, so both kinds count as first. The key is
        // shared by all systems, so later generators find it set.
        var isFirstRun = StoredSettings.GetInt(FirstTopUpKey, 0) == 0;
        foreach (var shipType in Enum.GetValues<NPCShipType>())
        {
            // Saved ships come first, so that the top-up counts them and fills only what is
            // missing.
            TryGenerateFromSaves(shipType);
            GenerateShips(isFirstRun, shipType);
        }

        if (isFirstRun)
        {
            StoredSettings.SetInt(FirstTopUpKey, 1);
        }
    }

    /// <summary>
    /// Ticks outside DateTime's range would make the constructor throw. A negative end becomes the
    /// earliest date, so that ship expires at once.
    /// </summary>
    private static DateTime FromTicks(long ticks) => new(Math.Clamp(ticks, 0, DateTime.MaxValue.Ticks), DateTimeKind.Utc);

    /// <summary>
    /// Returns the field itself, so that assigning to the result changes the stored count.
    /// </summary>
    private ref int CountOf(NPCShipType type) => ref type == NPCShipType.Pvp ? ref countShipInSystem : ref countShipPveInSystem;

    private void AddNewShip(NPCShipType shipType, DateTime start, DateTime end)
    {
        var (route, account) = (GetRandomRoute(), GetRandomAccount(shipType));
        var ship = Enlist(Create(shipType, route, start, end), shipType, account);
        // The record is only added here; GenerateShips saves once, after its loop.
        ship.shipIndex = NPCShipManager.GetFreeIndex(shipType);
        NPCShipManager.AddShipToSave(ship.shipIndex, _generateCollidersMap.idStar, start.Ticks, end.Ticks, Routes.IndexOf(route), account,
            shipType);
    }

    private NPCShip Create(NPCShipType shipType, SceneObject route, DateTime start, DateTime end)
    {
        var ship = GetShipNPCSource(shipType).Spawn(_shipParent);
        (ship.routeObject, ship.timeStart, ship.timeEnd) = (route, start, end);
        // The empty row serves quest attackers in a system without a row for the kind; stock ships
        // are made only after the row was found.
        ship.npcShipSystem = GetNPCShipSystemData(shipType) ?? new NPCShipSystemData();
        ship.generateCollidersMap = _generateCollidersMap;
        return ship;
    }

    private NPCShip Enlist(NPCShip ship, NPCShipType shipType, int account)
    {
        (ship.npcShipGenerator, ship.shipType, ship.accountID) = (this, shipType, account);
        _shipNPCArray.Add(ship);
        AddCountShips(shipType, 1);
        return ship;
    }
}
