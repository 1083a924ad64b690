namespace Varnholt;

/// <summary>The bodies of all heroes, enemies and structures, by unit id. A model stands on its origin and faces +z.</summary>
public static class UnitModels
{
    private static readonly Dictionary<int, UnitLook> Built = [];

    private static readonly Dictionary<int, Func<UnitLook>> Recipes = new()
    {
        [1] = WardenLooks.Brannoch,
        [2] = NomadLooks.Sable,
        [3] = GuildLooks.Oduya,
        [4] = NomadLooks.Ketta,
        [5] = WardenLooks.Mirel,
        [6] = WardenLooks.Torvald,
        [7] = WardenLooks.Yuna,
        [8] = GuildLooks.Pike,
        [9] = NomadLooks.Ysolde,
        [10] = GuildLooks.Grum,
        [11] = WardenLooks.Rook,
        [12] = NomadLooks.Nix,
        [13] = GuildLooks.Dagna,
        [1002] = VaultLooks.Colossus,
        [1006] = VaultLooks.Seer,
        [1011] = BugLooks.Bloater,
        [1012] = BugLooks.Skitter,
        [1013] = BugLooks.Ripper,
        [1016] = BugLooks.Spitter,
        [1020] = BugLooks.BroodMother,
        [1021] = RaiderLooks.Raider,
        [1022] = RaiderLooks.Gunner,
        [1023] = RaiderLooks.Brute,
        [1025] = VaultLooks.Shardling,
        [1026] = VaultLooks.Stalker,
        [1027] = VaultLooks.PaleRegent,
        [1028] = MachineLooks.CutterDrone,
        [1029] = MachineLooks.Sentry,
        [1030] = MachineLooks.Foreman,
        [1037] = MachineLooks.Crusher,
        [1038] = MachineLooks.Scorcher,
        [2001] = StructureLooks.Door,
        [2002] = StructureLooks.Portal,
    };

    public static IReadOnlyCollection<int> Ids => Recipes.Keys;

    /// <summary>A body with empty hands. The animator sits on its root and never moves it, so the root can be the unit itself.</summary>
    public static UnitModel Build(int unitId, SceneObject? parent = null) => World.Build(() => UnitRig.Assemble(LookOf(unitId), parent));

    /// <summary>A body holding its weapon, for showing outside a battle.</summary>
    public static UnitModel BuildArmed(int unitId, SceneObject? parent = null)
    {
        var model = Build(unitId, parent);
        WeaponModels.Build(unitId, model.RightHand);
        if (WeaponModels.IsPaired(unitId))
        {
            WeaponModels.Build(unitId, model.LeftHand);
        }

        return model;
    }

    internal static UnitLook LookOf(int unitId)
    {
        if (!Built.TryGetValue(unitId, out var look))
        {
            var recipe = Recipes.GetValueOrDefault(unitId) ?? throw new ArgumentException(
                $"{TablePlace.OfLine(UnitsDB.Instance.GetCSVPath(), $"{unitId}")}: has no look in UnitModels", nameof(unitId));
            Built[unitId] = look = recipe();
        }

        return look;
    }
}
