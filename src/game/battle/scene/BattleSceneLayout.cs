/*
 * Assembles a battle scene in code, with the scene's settings row deciding between a mission and
 * PvP. Build makes the middle point first, because the camera rigs follow it and the controller
 * shares it. The controller comes next, then the team spawners beneath it, and last the parts that
 * need the camera or the HUD. Missions march behind a squad mover and have a tutorial; PvP has a
 * second team spawner instead.
 */
namespace Varnholt;

/// <summary>The missions scene and the PvP scene.</summary>
internal static class BattleSceneLayout
{
    /// <summary>Just under the heroes' running speed, so that they keep their slots.</summary>
    private static readonly MovementSpeed MarchSpeed = new() { runningSpeed = 2.8f, sprintSpeed = 3.9f };

    /// <summary>
    /// Carries the formation whose slots the marching squad follows. PlayerSpawner moves it to the
    /// room's start point before it hands those slots out.
    /// </summary>
    private static readonly Template<vControlAIDetachment> SquadMover = new(() =>
    {
        var mover = new SceneObject("Squad mover");
        mover.Add(new Timeline());
        mover.Add(new UnitsPathPoint { unitsFormation = Formations.Marching });
        return mover.Add(new vControlAIDetachment
        {
            freeSpeed = MarchSpeed,
            pathfinderSettins = new() { settingsPrefab = [] },
            _interval = 3.6f,
            _intervalReduction = 0.4f,
        });
    });

    public static void BuildMissions() => Build(SceneSettingsIndex.MISSIONS, "LevelsData/Campaign/mission_1_1");

    public static void BuildPvp() => Build(SceneSettingsIndex.PVP, "LevelsData/PvP/arena_1");

    /// <summary>
    /// The preset sequence is what the generator starts with. SetRoomsSequence can replace it, but
    /// GetRooms keeps the rooms it first made, so a later change has no effect until GenerateLevel
    /// runs again.
    /// </summary>
    private static void Build(SceneSettingsIndex row, string presetSequence)
    {
        bool pvp = row == SceneSettingsIndex.PVP;
        new SceneObject("Clocks").Add(new ClockKeeper(BattleClocks.Root, BattleClocks.Ability));
        var middlePoint = new SceneObject("Middle point").Add(new UnitsMiddlePoint());
        _ = new SceneObject("Grid target", middlePoint.Owner);
        var camera = BattleCameraLayout.Build(middlePoint, pvp);
        SceneSound.AddToBattle(camera.Owner);

        var controller = BuildController(middlePoint, row, presetSequence);
        AddTeamSpawner(controller, BattleTags.Player, BattleTags.Enemy);
        // A mission gets no enemy team spawner, because its enemies come from the spawners that
        // RoomBuilder puts in the rooms.
        if (pvp)
        {
            AddTeamSpawner(controller, BattleTags.Enemy, BattleTags.Player);
        }

        controller.abilitiesController = controller.Owner.Add(new AbilitiesController());
        controller.abilityFadeManager = AbilityFadeLayout.Build(camera);
        var hud = BattleHudLayout.Build(pvp);
        if (!pvp)
        {
            BattleTutorialLayout.Build(hud);
        }

        LevelLoaderLayout.Build();
    }

    private static PrototypeGameController BuildController(UnitsMiddlePoint middlePoint, SceneSettingsIndex row, string presetSequence)
    {
        var navigation = new SceneObject("Navigation");
        var level = new SceneObject("Level");
        var root = new SceneObject("GameController");
        // The row must have a scene entry with a behaviour, which supplies the rules of this
        // battle. Each layer number is shifted into a bit for its mask, so the grid's floor and
        // walls are what RoomBuilder puts on those layers.
        return root.Add(new PrototypeGameController
        {
            // The next room's enemies wait far ahead and would pull the squad out of the picture.
            cameraRegisterAllUnits = false,
            unitsMiddlePoint = middlePoint,
            proceduralGridMover = navigation.Add(new GridMover()),
            pathfinder = navigation.Add(new NavigationGrid
            {
                FloorLayers = 1 << BattleLayers.Floor,
                WallLayers = 1 << BattleLayers.Walls,
                OccupantLayers = 1 << BattleLayers.StandingUnits,
            }),
            behaviour = PrototypeSceneSwitcher.Instance.scenes[(int)row]!.levelBehaviour!,
            roomsGenerator =
                level.Add(new RoomsGenerator { roomsRoot = level, roomsSequence = Assets.Load<RoomsSequence>(presetSequence) }),
            sceneSwitcher = PrototypeSceneSwitcher.Instance,
            playerUnitsInfoStorage = PlayerUnitsInfoStorage.Shared,
            _fixedDetachment = row == SceneSettingsIndex.MISSIONS,
            _detachment = SquadMover,
            _clockTime = root.Add(new Timeline()),
        });
    }

    private static void AddTeamSpawner(PrototypeGameController controller, string side, string foe)
    {
        // SpawnUnits searches the controller's children for a spawner with this tag and throws if
        // there is none, so both the parent and the tag matter.
        var spawner = new SceneObject($"{side} spawner", controller.Owner) { Tag = side };
        spawner.Add(new Timeline());
        spawner.Add(new PlayerSpawner { allyTagMask = [side], enemyTagMask = [foe] });
    }
}
