/*
 * Turns the plan of a Fight into spawn entries and the conditions that release later waves.
 * Fight.Build calls Boss first if there is one, then LineUp, then the additions in the order they
 * were chained, and finally hands Entries and Conditions to the room. The running wave number is
 * shared by all these steps: the opening is 0, and Begin raises it for each wave after that.
 */
namespace Varnholt;

/// <summary>
/// Writes one room's spawn entries and conditions. Each unit gets an entry and a point of its own, clear of the props along the kerbs;
/// a wave's number is both its group and the id by which conditions count it.
/// </summary>
internal sealed class Muster(RoomBuilder room, Dice dice)
{
    /// <summary>
    /// Set far above the wave numbers, so that a condition counting a wave does not count the boss
    /// or the fixtures.
    /// </summary>
    private const int BossId = 100;
    private const int FixtureId = 101;
    private const int RankWidth = 3;
    private const float RankDepth = 2;
    private const float FileWidth = 2.2f;
    private const float FirstRankX = 13;
    private const float RunInDistance = 10;

    /// <summary>Spreads the cost of making a wave over several frames, and lets a boss be first.</summary>
    private const int MillisBetweenUnits = 110;

    /// <summary>A boss and its escort wait this much nearer, so that all are in the picture during its dialog.</summary>
    private const float BossAdvance = 2.6f;

    private int _wave;
    private float _openingX = FirstRankX;

    public List<SpawnUnit> Entries { get; } = [];

    public List<SpawnCondition> Conditions { get; } = [];

    public static SpawnCondition BossWounded(int percent) =>
        new() { unitId = BossId, conditionType = SpawnCondition.Type.UnitHealthPercent, count = percent };

    /// <summary>
    /// Reads the wave number as it stands, so it must be called before Begin raises it; Fight does
    /// so by passing the result as an argument.
    /// </summary>
    public SpawnCondition AfterLastWave() => new() { unitId = _wave, conditionType = SpawnCondition.Type.UnitsAlive, count = 1 };

    public void Boss(Troop boss)
    {
        // Must happen before LineUp, which reads this value. The escort's first rank moves from 13
        // to 10.4, and the boss stands at 10.4 + 2.6 = 13, behind it.
        _openingX -= BossAdvance;
        Add(boss, room.Point(_openingX + 1.3f * RankDepth, 0), BossId, place: 0);
    }

    /// <summary>The opening wave, in ranks in the order given.</summary>
    public void LineUp(Troop[] wave)
    {
        foreach (var (index, id, spot) in Ranks(wave, _openingX))
        {
            // Places start at 1 here because the boss has place 0, so the first of these units
            // waits 110 ms.
            Add(id, room.Point(spot.X, spot.Y, heading: -90 + dice.Range(-25f, 25f)), _wave, index + 1);
        }
    }

    public void RunIn(Troop[] wave, SpawnCondition condition)
    {
        Begin(condition);
        foreach (var (index, id, spot) in Ranks(wave, FirstRankX + 2 * RankDepth))
        {
            // The first rank ends at x 17 and starts its run from x 27.
            Add(id, room.Point(spot.X, spot.Y), _wave, index).startPoint = room.Point(spot.X + RunInDistance, spot.Y);
        }
    }

    public void Ambush(Troop[] wave, SpawnCondition condition)
    {
        Begin(condition);
        foreach (var (index, id) in Units(wave).Index())
        {
            // Units alternate between the flanks, one step deeper each time: the first at x 13 and
            // y 2.4, the second at x 14 and y -2.4, both turned inwards.
            float side = index % 2 == 0 ? 1 : -1;
            var point = room.Point(FirstRankX + index * RankDepth / 2, side * 2.4f, heading: -90 - side * 35);
            Add(id, point, _wave, index).spawnEffect = Effects.FoeArrival;
        }
    }

    public void Portal(Troop brood)
    {
        var gate = room.Point(FirstRankX + 5.5f, 1.2f, heading: -125);
        AddFixture(Foes.Portal, gate);
        // The brood shares the fixture id, so a condition for the next wave does not wait for it.
        // Group 0 releases it with the opening, even when the portal is chained after a later
        // wave.
        Entries.Add(new SpawnUnit
        {
            unitId = FixtureId,
            groupId = 0,
            dataId = (UnitsTypes.DataType)brood.UnitId,
            unitsCount = brood.Count,
            spawnEffect = Effects.FoeArrival,
            startPoint = gate,
            spawnPoints = [room.Point(FirstRankX + 3.2f, 1.8f), room.Point(FirstRankX + 3.4f, 0), room.Point(FirstRankX + 5, -1.2f)],
            spawnDelayInMillis = 4500,
            periodicalSpawn = true,
            spawnPeriodInMillis = 6000,
            periodicalUnitsCount = 6,
        });
    }

    public void Door()
    {
        float x = room.Length - 0.6f;
        AddFixture(Foes.Door, room.Point(x, 0));
        room.Point(x, 0).Add(new MeshView(Bulkhead.Wings));
        // Blocks the way on both sides of the door, to match the wings drawn above.
        foreach (float side in (float[])[-1, 1])
        {
            room.Block(x, side * Bulkhead.WingCentre, Bulkhead.Thickness, Bulkhead.WingWidth);
        }
    }

    private static List<int> Units(Troop[] wave) => [.. wave.SelectMany(troop => Enumerable.Repeat(troop.UnitId, troop.Count))];

    /// <summary>
    /// Four units from x 13 give a rank at y -2.2, 0 and 2.2, and one unit at x 15, y 0, before the
    /// random shift. The query is lazy, so going through it twice would roll new spots.
    /// </summary>
    private IEnumerable<(int Index, int Id, Vector2 Spot)> Ranks(Troop[] wave, float firstX) =>
        from rank in Units(wave).Chunk(RankWidth).Index()
        from unit in rank.Item.Index()
        let spot = new Vector2(firstX + rank.Index * RankDepth, (unit.Index - (rank.Item.Length - 1) / 2f) * FileWidth)
        select (rank.Index * RankWidth + unit.Index, unit.Item, spot + new Vector2(dice.Range(-0.4f, 0.4f), dice.Range(-0.3f, 0.3f)));

    private void Begin(SpawnCondition condition)
    {
        // Raised before any entry is added, because Add stamps the current number on each one.
        condition.groupIdToSpawn = ++_wave;
        Conditions.Add(condition);
    }

    /// <summary>
    /// Add would give a fixture the latest wave's group; resetting it to 0 makes it appear with the
    /// opening.
    /// </summary>
    private void AddFixture(int dataId, SceneObject point) => Add(dataId, point, FixtureId, place: 1).groupId = 0;

    private SpawnUnit Add(int dataId, SceneObject point, int countedAs, int place)
    {
        Entries.Add(new SpawnUnit
        {
            unitId = countedAs,
            groupId = _wave,
            dataId = (UnitsTypes.DataType)dataId,
            spawnPoints = [point],
            spawnDelayInMillis = place * MillisBetweenUnits,
        });
        return Entries[^1];
    }
}
