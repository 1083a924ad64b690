namespace Varnholt.Tests;

/// <summary>A real PvP battle in which nobody acts unasked. The caster stands at the centre and faces +x.</summary>
internal sealed class AbilityArena
{
    public const int Health = 5000;

    private const int Dummy = 1021;

    /// <summary>The companions who hold it join first: grenades, whose use lasts while they fly.</summary>
    private const int LongUse = 4;

    private readonly Vector3 _centre;

    private AbilityArena(Player player, int hero)
    {
        Player = player;
        List<vControlAICombat> Side(string tag) => [.. PrototypeGameController.Current!.GetUnitsByTag(tag)!.Cast<vControlAICombat>()];
        (Allies, Enemies) = (Side(BattleTags.Player), Side(BattleTags.Enemy));
        Caster = Allies.Single(unit => unit.Owner.Require<UnitDataContainer>().unitData!.id == hero);
        Allies.Remove(Caster);
        var room = PrototypeGameController.Current!.GetCurrentRoom()!;
        _centre = (room.StartPoint!.Owner.Position + room.EndPoint!.Owner.Position) / 2;
        foreach (var unit in Allies.Concat(Enemies).Append(Caster))
        {
            Pacify(unit);
        }

        Caster.Owner.Rotation = Rotations.Facing(Vector3.UnitX);
        Place(Caster, 0, 0);
    }

    public Player Player { get; }

    public vControlAICombat Caster { get; }

    public List<vControlAICombat> Allies { get; }

    public List<vControlAICombat> Enemies { get; }

    public UnitAbilityController Controller => ControllerOf(Caster);

    public UnitAbility Ability => Controller.Ability;

    public static bool IsFrozen => ClockKeeper.Current!.Find(BattleClocks.Root)!.Paused;

    public static bool IsDark => PrototypeGameController.Current!.abilityFadeManager!.abilityFade.IsActive;

    /// <summary>What each enemy has lost.</summary>
    public int[] Wounds => [.. Enemies.Select(unit => Health - (int)unit.currentHealth)];

    /// <param name="ability">The caster is the first hero that holds it.</param>
    /// <param name="enemies">Where the enemies stand, relative to the caster.</param>
    public static void Play(int ability, (float X, float Z)[] enemies, Action<AbilityArena> test, int allies = 0) =>
        Play(() => HolderOf(ability), enemies, test, allies);

    /// <summary>With that hero as the caster, for what does not hang on its ability.</summary>
    public static void PlayHero(int hero, (float X, float Z)[] enemies, Action<AbilityArena> test, int allies = 0) =>
        Play(() => hero, enemies, test, allies);

    private static void Play(Func<int> caster, (float X, float Z)[] enemies, Action<AbilityArena> test, int allies)
    {
        using var install = new Install();
        install.Play(player =>
        {
            player.SkipToLobby();
            var hero = caster();
            var companions = HeroIds().Except([hero]).OrderBy(id => UnitDataUtils.GetUnitData(id).Ability != LongUse);
            player.FieldSquad(level: 1, [hero, .. companions.Take(allies)]);
            var battle = player.StartPvp(arenaGroup: 1, level: 1, [.. enemies.Select(_ => Dummy)]);
            player.WaitUntil(() => battle.GetUnitsByTag(BattleTags.Enemy)?[0].Owner.Require<FSMController>().IsStarted == true);

            var arena = new AbilityArena(player, hero);
            foreach (var (unit, spot) in arena.Enemies.Zip(enemies))
            {
                arena.Place(unit, spot.X, spot.Z);
            }

            foreach (var (index, unit) in arena.Allies.Index())
            {
                arena.Place(unit, -2, 2 * index - 2);
            }

            test(arena);
        });
    }

    public static UnitAbilityController ControllerOf(vHealthController unit) => unit.Owner.Require<UnitAbilityController>();

    public static void Charge(UnitAbilityController controller)
    {
        while (controller.GetAbilityReadiness() < 1)
        {
            controller.OnUnitPerformDamage(new vDamage(1), 100);
        }
    }

    public static List<UnitStatus> StatusesOf(vHealthController unit) =>
        [.. unit.Owner.Get<UnitStatusManager>()?.Statuses.Select(status => status.unitStatus) ?? []];

    public void Place(vHealthController unit, float x, float z) => unit.Owner.Position = _centre + new Vector3(x, 0, z);

    /// <summary>Charges the caster and asks for a use. Returns whether one began.</summary>
    public bool Begin()
    {
        Charge(Controller);
        Controller.UseAbility();
        return Ability.IsActive;
    }

    /// <summary>Plays one use to its end.</summary>
    public void Cast()
    {
        Assert.True(Begin(), "The use was refused.");
        Player.WaitUntil(() => !Ability.IsActive, seconds: 5);
    }

    private static void Pacify(vControlAICombat unit)
    {
        unit.Owner.Require<FSMBehaviourSwitcher>().SetBehaviour(BehaviourSettings.BehaviourType.Passive);
        unit.Halt();
        unit.maxHealth = Health;
        unit.ResetHealth();
        Array.ForEach(Enum.GetValues<vDamage.DamageType>(), type => unit.SetResistanceByType(type, 0));
    }

    /// <summary>The first hero of the table that holds the ability, which a hero may trade for a new one.</summary>
    private static int HolderOf(int ability) =>
        HeroIds().Cast<int?>().FirstOrDefault(id => UnitDataUtils.GetUnitData(id!.Value).Ability == ability)
        ?? throw new InvalidOperationException($"No hero holds ability {ability}");

    private static IEnumerable<int> HeroIds() => PlayerData.GetAccountUnitsList().GetAll().Select(unit => unit.unitDataId);
}
