using static Utilities.SoundManager;
using static Varnholt.UnitWeaponSettings;

namespace Varnholt;

/// <summary>Puts on a model all that the spawner and the loader expect to find there.</summary>
/// <param name="Speed">Its running speed; 0 makes a fixture, which has no weapon of its own.</param>
internal sealed record UnitRecipe(UnitType Voice, ArmorType Armor, string DeathSound, float Speed)
{
    /// <summary>None lies straight towards or away from the camera, where one of the two fighters would hide the other.</summary>
    private const int AttackSlots = 6;

    /// <summary>From a body's edge to the slots round it: within the shortest melee reach.</summary>
    private const float SlotGap = 1.35f;

    /// <summary>Kept free round a body, for its weapons and limbs and so that each figure is seen apart from the next.</summary>
    private const float ElbowRoom = 0.45f;

    public Action<SceneObject>? Extra { get; init; }

    /// <param name="name">Kills are not counted for a name with "door" or "portal" in it.</param>
    public UnitPrefab For(int id, string name)
    {
        var deathEffect = Effects.Timed(() => CombatEffects.DeathBurst(id));
        return new UnitPrefab { id = id, portrait = Portraits.Of(id), unitPrefab = new Template(() => Build(id, name, deathEffect)) };
    }

    private static UnitPathfinderSettings Navigation(UnitModel model, bool isFixed) => new()
    {
        settingsPrefab =
        [
            new PathRequester(),
            new PathSimplifier(),

            // A standing unit blocks the grid out to a tenth of this radius. Any less, and paths lead into gaps that avoidance closes.
            new PathFollower
            {
                Height = model.Height,
                Radius = (model.Radius + ElbowRoom) * 10,
                ArrivalDistance = 0.15f,
                CanMove = !isFixed,
            },
            new StraightFollower(),
            new Avoidance { Radius = model.Radius + ElbowRoom, Patience = 1.4f },
            new UnitObstacles { ObjectObstacles = new Template(() => Obstacle(model.Radius)) },
        ],
    };

    private static SceneObject Obstacle(float radius)
    {
        var obstacle = new SceneObject("Obstacle") { Layer = BattleLayers.StandingUnits };
        obstacle.Add(Collider.Capsule(radius, 2));
        for (int i = 0; i < AttackSlots; i++)
        {
            var direction = Rotations.Euler(0, (i + 0.5f) * 360 / AttackSlots, 0).Rotate(Vector3.UnitZ);
            _ = new SceneObject("Slot", obstacle) { LocalPosition = direction * (radius + SlotGap) };
        }

        return obstacle;
    }

    private SceneObject Build(int id, string name, Template deathEffect)
    {
        var model = UnitModels.Build(id);
        var unit = model.Owner;
        unit.Name = name;
        unit.Layer = BattleLayers.Units;
        unit.Add(new Timeline());
        unit.Add(Collider.Capsule(model.Radius, model.Height + 2 * model.Radius, new Vector3(0, model.Height / 2 - model.Radius, 0)));
        unit.Add(new UnitWeaponHolder
        {
            weaponBones = [new(AttachBone.RightHand, model.RightHand), new(AttachBone.LeftHand, model.LeftHand)],
        });
        unit.Add(new UnitSounds { soundUnitType = Voice, armorType = Armor });
        AddFighter(model, Speed > 0 ? WeaponManager.GetWeaponById(id) : Armoury.Unarmed(id));
        unit.Add(new vHealParticle { defaultHitPoint = unit, defaultHealEffect = Effects.Heal });
        unit.Add(new UnitActor { model = model, deathEffect = deathEffect, deathSound = DeathSound });
        UnitDisplays.AddTo(unit, model.Height);
        Extra?.Invoke(unit);
        return unit;
    }

    private void AddFighter(UnitModel model, UnitWeaponSettings? weapon)
    {
        vControlAICombat controller = weapon?.weaponType == UnitWeaponSettings.WeaponType.Melee
            ? new vControlAIMelee()
            : new vControlAIShooter();
        model.Owner.Add(Tuned(controller, model))._chestPoint = model.Chest;
        model.Owner.Add(new UnitComponentsLoader
        {
            weaponSettings = weapon,
            meleeUnitPrefab = Tuned(new vControlAIMelee(), model),
            rangedUnitPrefab = Tuned(new vControlAIShooter { shooterManager = new vAIShooterManager() }, model),
        });
    }

    private T Tuned<T>(T controller, UnitModel model)
        where T : vControlAICombat
    {
        controller.currentHealth = controller.maxHealth;
        controller.freeSpeed = new MovementSpeed { runningSpeed = Speed, sprintSpeed = Speed * 1.35f };
        controller.pathfinderSettins = Navigation(model, isFixed: Speed == 0);
        controller.windUpSeconds = model.WindUpSeconds;
        return controller;
    }
}
