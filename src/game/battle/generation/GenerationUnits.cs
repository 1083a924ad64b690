/*
 * Builds a crew of computer-controlled units and, for hero crews, their equipment. Generation
 * refreshes the roster through Init, rolls the squad size and then takes one of two paths: a PvE
 * ship draws from its bot group and gets no items, while any other request draws from the whole
 * roster and is equipped. Both paths measure the squad against GetStrongestHeroes. The static
 * fields hold the roster and the tables, so Init must run before the methods that read them.
 */
using System.Globalization;

namespace Varnholt;

/// <summary>Builds computer-controlled squads, scaled to the player's strongest heroes.</summary>
public static partial class GenerationUnits
{
    public const string TABLE_BOTS = @"Data\table_bots.csv";
    public const string COL_PLANET_SYSTEM = "Id";
    public const string COL_ID_GROUP = "Id_group_bots";
    public const string COL_ID_UNIT = "Id_unit";

    private const string _pathParameter = "Data/setting_generation_units.csv";
    private const int FullSquad = 5;
    private const int RankCount = 6;

    private static Dictionary<int, List<int>> _groupBots = [];
    private static List<AccountUnitData> _auDataListAll = [];
    /// <summary>
    /// _auDataListAll supplies the types that hero crews are drawn from; this list, the unlocked
    /// heroes, sets the strength they are measured by.
    /// </summary>
    private static List<AccountUnitData> _auDataList = [];
    /// <summary>
    /// Entry 0 is the highest level of rank 1, and so on up to RankCount.
    /// </summary>
    private static int[] _rankMax = [];
    private static bool _loadTable;
    /// <summary>
    /// The influence is divided by this value and the ones below, so a smaller one has a stronger
    /// effect: at 20, an influence of 100 adds 5.
    /// </summary>
    private static float _addCharRank;
    private static float _addCharLvl;
    private static float _addAbilityLvl;
    private static float _addEquipAmount;
    private static float _addEquipRarity;
    private static float _addEquipQuality;
    private static float _addEquipUpgrades;
    private static int _numberOfBest;

    private static int LevelCeiling => _rankMax.Sum();

    /// <summary>Takes a fresh look at the roster and, the first time, reads the tables.</summary>
    public static void Init()
    {
        var roster = PlayerData.GetAccountUnitsList();
        roster.Init();
        _auDataListAll = roster.GetAll();
        _auDataList = roster.GetAllUnlocked();
        if (_rankMax.Length == 0)
        {
            _rankMax = [.. Enumerable.Range(1, RankCount).Select(rank => UnitDataUtils.GetMaxLevel(rank))];
        }

        if (!_loadTable)
        {
            ReadSettings();
            ReadBotGroups();
            // Set last, so that a read which throws is tried again at the next call.
            _loadTable = true;
        }
    }

    /// <summary>
    /// Builds one squad and the items it wears. A positive <paramref name="influence"/> makes it stronger and a negative one weaker.
    /// Without a ship, the squad is a tournament opponent.
    /// </summary>
    public static void Generation(
        out List<AccountUnitData> generationUnits, out Dictionary<int, Item> items, int influence, IGeneratedCrewShip? ship)
    {
        Init();
        var maxSquad = GetMaxSquad(ship);
        if (ship?.PveBotGroup == null)
        {
            generationUnits = GenerationUnitsPvp(GetDataUnitsAll(ship), maxSquad, influence);
            // The squad's own count is passed, since it falls below maxSquad if there are too few
            // hero types.
            items = GenerationItems(generationUnits, generationUnits.Count, influence);
        }
        else
        {
            generationUnits = GenerationUnitsPve(GetDataUnitsAll(ship), maxSquad, influence);
            items = [];
        }

        // The hero path puts the unit with the leader's level first, and the shuffle breaks that
        // order. Item ids travel with their units.
        Shuffle(generationUnits);
    }

    public static void Generation(out UnitsList generationUnits, out Dictionary<int, Item> items, int influence, IGeneratedCrewShip? ship)
    {
        Generation(out List<AccountUnitData> squad, out items, influence, ship);
        generationUnits = ToUnitsList(squad);
    }

    public static UnitsList ToUnitsList(List<AccountUnitData> auDataList) => new()
    {
        units = [.. auDataList.Select(unit => new UnitsList.Unit(unit.unitDataId, unit.level, unit.abilityLevel, unit.Items))],
    };

    /// <summary>The square root makes large squads the likelier ones. A PvE ship is always fully crewed.</summary>
    public static int GetMaxSquad(IGeneratedCrewShip? ship)
    {
        var smallest = ship?.PveBotGroup == null ? 1 : FullSquad;
        // Without a bot group the roll is 0 to 35: 0 to 2 give a squad of 1, 3 to 6 give 2, 7 to
        // 12 give 3, 13 to 20 give 4, and the rest give 5. With one, the roll starts at 16 and the
        // clamp leaves 5.
        var roll = Chance.Rules.Range((smallest - 1) * (smallest - 1), 36);
        return Math.Clamp(Nearest(MathF.Sqrt(roll)), smallest, FullSquad);
    }

    /// <summary>The unit types a squad may draw from.</summary>
    public static List<AccountUnitData> GetDataUnitsAll(IGeneratedCrewShip? ship)
    {
        if (ship?.PveBotGroup is not { } group)
        {
            // A copy, because GenerationUnitsPvp removes each type it draws.
            return [.. _auDataListAll];
        }

        return _groupBots.TryGetValue(group, out var unitIds)
            ? unitIds.ConvertAll(id => NewUnit(id, level: 0))
            : throw new InvalidOperationException($"{TABLE_BOTS} has no bot group {group}");
    }

    /// <summary>Working copies of the strongest owned heroes, strongest first, with combined levels.</summary>
    public static List<AccountUnitData> GetStrongestHeroes(int numberOfBest)
    {
        // The power comes from the level within the rank, so it is worked out before WorkingCopy
        // puts the combined level in its place.
        foreach (var hero in _auDataList)
        {
            hero.power = UnitDataUtils.CalculateUnitPower(hero.unitDataId, hero.level, hero.Items, null);
        }

        var heroes = _auDataList.ConvertAll(WorkingCopy);

        // The order of these swaps decides which of two equally strong heroes makes the cut.
        for (var place = 0; place < Math.Min(numberOfBest, heroes.Count); place++)
        {
            for (var later = place + 1; later < heroes.Count; later++)
            {
                if (heroes[later].power > heroes[place].power)
                {
                    (heroes[place], heroes[later]) = (heroes[later], heroes[place]);
                }
            }
        }

        return [.. heroes.Take(numberOfBest)];
    }

    /// <summary>Rank and level as one number: the level plus the highest levels of all lower ranks.</summary>
    public static int GetCombinedLevel(int rank, int lvl) => lvl + _rankMax.Take(rank - 1).Sum();

    /// <summary>Turns the combined level in <paramref name="lvl"/> into a rank and a level.</summary>
    public static void SetCombinedLevel(ref int rank, ref int lvl)
    {
        rank = 1;
        // The cap keeps the loop below inside _rankMax. With highest levels of 10 and 20 for the
        // first two ranks, a combined 25 becomes rank 2, level 15, while exactly 10 stays at rank
        // 1.
        lvl = Math.Min(lvl, LevelCeiling);
        while (lvl > _rankMax[rank - 1])
        {
            lvl -= _rankMax[rank - 1];
            rank++;
        }
    }

    private static void ReadSettings()
    {
        var settings = new CSVTable(_pathParameter);
        _addCharRank = Divisor("add_char_rank");
        _addCharLvl = Divisor("add_char_lvl");
        _addAbilityLvl = Divisor("add_ability_lvl");
        _addEquipAmount = Divisor("add_equip_amount");
        _addEquipRarity = Divisor("add_equip_rarity");
        _addEquipQuality = Divisor("add_equip_quality");
        _addEquipUpgrades = Divisor("add_equip_upgrades");
        _numberOfBest = int.Parse(Cell("number_of_best"), CultureInfo.InvariantCulture);

        string Cell(string row) => settings.GetValue(row, "value", "");

        // A comma is read as a decimal point, so 2,5 and 2.5 give the same number under any
        // culture of the machine.
        float Divisor(string row) => float.Parse(Cell(row).Replace(',', '.'), CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// A unit listed twice in a group stays in its list twice.
    /// </summary>
    private static void ReadBotGroups() => _groupBots = TablesManager.GetKeys(TABLE_BOTS)
        .GroupBy(row => TablesManager.GetInt(TABLE_BOTS, row, COL_ID_GROUP), row => TablesManager.GetInt(TABLE_BOTS, row, COL_ID_UNIT))
        .ToDictionary(group => group.Key, group => group.ToList());

    private static AccountUnitData NewUnit(int unitDataId, int level) => new() { unitDataId = unitDataId, level = level };

    private static AccountUnitData WorkingCopy(AccountUnitData hero) => new()
    {
        unitDataId = hero.unitDataId,
        level = GetCombinedLevel(hero.unitRank, hero.level),
        abilityLevel = hero.abilityLevel,
        unitRank = hero.unitRank,
        Items = hero.Items,
        power = hero.power,
    };

    private static void Shuffle(List<AccountUnitData> squad)
    {
        for (var index = 0; index < squad.Count; index++)
        {
            var other = Chance.Rules.Range(0, squad.Count);
            (squad[index], squad[other]) = (squad[other], squad[index]);
        }
    }

    /// <summary>
    /// A half goes to the even neighbour: 2.5 gives 2 and 3.5 gives 4.
    /// </summary>
    private static int Nearest(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);
}
