/*
 * Sets up, draws, saves and removes the escort ship. A new ship is described by a record first, so
 * new and restored ships share one Init, which finds the quest, plans the route, catches up and
 * starts the flight routine. That routine then changes _mode and _nowSystem, which OnUpdate reads
 * each frame for the views and the attacks, until arrival or the quest's end leads to Remuve.
 */
namespace Varnholt;

/// <summary>
/// The ship of an escort quest, which makes its own way to the destination's station. It flies in world space and stays active in both
/// views, and it exists only while its quest runs.
/// </summary>
public sealed partial class NPCShipEscort : Component
{
    /// <summary>
    /// Spawning, JumpPoint and LegEnd set Y to this, so the legs run level.
    /// </summary>
    public const float Height = 1;

    /// <summary>The ring's scale for each unit of the protection radius.</summary>
    public const float RingScale = 0.75f;

    private const float MarkScale = 0.3f;
    private const float MarkGrowSpeed = 0.6f;
    private const float MarkShrinkSpeed = 1;

    /// <summary>The mark in the galaxy view.</summary>
    public required SceneObject _galaxyMode;

    /// <summary>All that is shown inside a system.</summary>
    public required SceneObject _planetMode;
    public required SceneObject _protectionRadius;
    public required Label NameLabel;

    /// <summary>The parent of the model.</summary>
    public required SceneObject ship;
    public required Template[] ShipsPrefab;
    public Material[] ShipsMaterial = [];
    /// <summary>
    /// World units per second, and above 0, because leg times are distances divided by it: 6 units
    /// take 4 seconds.
    /// </summary>
    public float _speed = 1.5f;

    /// <summary>
    /// The record given to Init, which later saves do not update. Its key names the entry that
    /// Remuve drops.
    /// </summary>
    private PathNPCShip _pathNPCShip = new();
    /// <summary>
    /// PlanRoute sets the three systems and the station, so they are null until Init has called it.
    /// </summary>
    private GenerateCollidersMap _startSystem = null!;
    private GenerateCollidersMap _endSystem = null!;
    private GenerateCollidersMap _nowSystem = null!;
    private QuestStation _questStation = null!;
    private Quest? _quest;
    private QuestDataType _questType = null!;
    private GalaxyMode _mode = GalaxyMode.PlanetSystem;

    /// <summary>The systems still ahead, with the next on top.</summary>
    private Stack<GenerateCollidersMap> _path = [];
    private bool _setSize;
    private Routine? _setSizeCor;
    private int _ship;
    private int _material;
    private SceneObject? _shipObject;
    private bool _init;

    private static ModePlanetSystem Map => ModePlanetSystem.Current;

    public Quest? GetQuest() => _quest;

    public GenerateCollidersMap GetSystemNow() => _nowSystem;

    /// <summary>Sets out from where it stands, in the active system.</summary>
    public void Init(Quest quest) => Init(new PathNPCShip
    {
        StartSystem = Map.ActivePlanetSystem.idStar,
        NowSystem = Map.ActivePlanetSystem.idStar,
        EndSystem = quest.QuestSystem[0],
        QuestId = quest.QuestId,
        ParentQuestId = quest.ParentQuestId,
        Position = SavedPoint.Write(Owner.Position),
        DateTime = WallClock.UtcNow,
        Ship = -1,
        Material = -1,
    });

    /// <summary>Goes on from a record, after catching up with the time since it was made.</summary>
    public void Init(PathNPCShip pathNPCShip)
    {
        // Kept before the checks, since Remuve needs its key when they fail.
        _pathNPCShip = pathNPCShip;
        _quest = QuestStationManager.GetActiveQuests()
            .GetValueOrDefault(pathNPCShip.ParentQuestId)?.FindLast(quest => quest.QuestId == pathNPCShip.QuestId);
        if (_quest is null || QuestStationManager.GetQuestDataType(_quest.QuestId) is not { } questType || !PlanRoute(pathNPCShip))
        {
            Remuve();
            return;
        }

        (_init, _questType, _mode) = (true, questType, pathNPCShip.GalaxyMode);
        // CatchUp measures the remaining leg from this place, so it has to be set first.
        Owner.Position = SavedPoint.Read(pathNPCShip.Position);
        // Whole seconds only: 7.9 counts as 7. A clock set back gives a negative span, for which
        // CatchUp does nothing.
        CatchUp((long)(WallClock.UtcNow - pathNPCShip.DateTime).TotalSeconds);
        if (!FinishIfArrived())
        {
            Dress(_quest.QuestPurpose[0]);
            UpdateMode();
            StartRoutine(FlyingPlayerShip());
        }
    }

    /// <summary>
    /// Takes place, system and view from the live ship but the quest ids from the record given to
    /// Init, so the key stays the same. DateTime is the moment from which the next load catches up.
    /// </summary>
    public PathNPCShip GetPathNPCShip() => new()
    {
        StartSystem = _startSystem.idStar,
        EndSystem = _endSystem.idStar,
        NowSystem = _nowSystem.idStar,
        QuestId = _pathNPCShip.QuestId,
        ParentQuestId = _pathNPCShip.ParentQuestId,
        QuestStationId = _questStation.StationId,
        GalaxyMode = _mode,
        Position = SavedPoint.Write(Owner.Position),
        DateTime = WallClock.UtcNow,
        Ship = _ship,
        Material = _material,
    };

    protected override void OnUpdate()
    {
        if (_quest is not { EndQuest: false })
        {
            Remuve();
            return;
        }

        UpdateMode();
        UpdateAttacked(_quest);
    }

    protected override void OnDisabled() => Save();

    protected override void OnFocusChanged(bool focused)
    {
        if (!focused)
        {
            Save();
        }
    }

    protected override void OnDestroyed() => NPCQuestShipGenerator.RemuveShipEscort(this);

    /// <summary>
    /// With a count of 3, index 2 is kept, while the -1 of a new ship or a saved 3 leads to a draw.
    /// </summary>
    private static int IndexOrDraw(int index, int count) => index >= 0 && index < count ? index : Chance.Looks.Range(0, count);

    private void Save()
    {
        // The three conditions mirror the three ways into Remuve: a failed Init, an ended quest
        // and an arrival. A disable that follows the removal therefore does not write the record
        // back.
        if (_init && _quest is { EndQuest: false } && !CheckEnd())
        {
            NPCQuestShipGenerator.SavePathNPCShip(GetPathNPCShip());
        }
    }

    private void Remuve()
    {
        NPCQuestShipGenerator.RemuvePathNPCShip(_pathNPCShip);
        Owner.Destroy();
    }

    private void Dress(string nameKey)
    {
        NameLabel.Text = Translations.Get(nameKey);
        _protectionRadius.LocalScale = new Vector3(RingScale * _questType.Radius);
        _ship = IndexOrDraw(_pathNPCShip.Ship, ShipsPrefab.Length);
        _shipObject ??= ShipsPrefab[_ship].Spawn(ship);
        if (ShipsMaterial.Length > 0 && _shipObject.Get<MeshView>() is { } view)
        {
            _material = IndexOrDraw(_pathNPCShip.Material, ShipsMaterial.Length);
            view.Material = ShipsMaterial[_material];
        }
    }

    private void UpdateMode()
    {
        // The mark needs both ship and map in the galaxy view, and the model needs both in the
        // system view. When they differ, the model is hidden and the mark shrinks away.
        var isMarked = _mode == GalaxyMode.GalaxySystem && Map.Mode == GalaxyMode.GalaxySystem;
        if (isMarked != _setSize)
        {
            _setSize = isMarked;
            // UpdateMode runs each frame, but only a change of target gets here. The old animation
            // is stopped so that two do not set the scale at once.
            _setSizeCor?.Stop();
            var (scale, speed) = isMarked ? (MarkScale, MarkGrowSpeed) : (0, MarkShrinkSpeed);
            _setSizeCor = StartRoutine(Utils.SetSize(_galaxyMode, new Vector3(scale), speed, 0, TypeAnimation.Speed));
        }

        // Trails keep their width at any scale.
        _galaxyMode.SetActive(_galaxyMode.LocalScale.X > 0);
        _planetMode.SetActive(_mode == GalaxyMode.PlanetSystem && Map.Mode == GalaxyMode.PlanetSystem);
    }
}
