/*
 * Builds the stats table of a hero: a power row above eight stat rows, with every other one on a
 * dark band. Each stat row is a Line, which makes the labels and keeps them in fields, and Build
 * hands those to one UnitParametersUI. That component fills them later in SetUnitData, so the
 * layout holds no numbers itself.
 */
namespace Varnholt;

internal static class UnitStatsLayout
{
    public static UnitParametersUI Build()
    {
        var hp = new Line("param_HP", Icons.StatHealth);
        var damage = new Line("param_DMG", Icons.StatDamage);
        var hit = new Line("param_HIT", Icons.StatAccuracy);
        var dodge = new Line("param_DDG", Icons.StatDodge);
        var critChance = new Line("param_CritChance", Icons.StatCritChance);
        var critDamage = new Line("param_CritMult", Icons.StatCritDamage);
        var physical = new Line("param_PResRating", Icons.StatArmor);
        var energy = new Line("param_EResRating", Icons.StatEnergyResist);
        // Sets the order on screen alone. The labels are wired by name below, so rows can be moved
        // without touching the wiring.
        Line[] lines = [hp, damage, hit, dodge, critChance, critDamage, physical, energy];
        var powerLine = Row(
            Kit.Icon(Icons.Power, 26).Tint(Palette.Gold),
            Kit.Strong("power").Flex(),
            Kit.Number().Tint(Palette.Gold).As(out var power)).Gap(8).Height(38).Pad(6, 0, 8, 0);

        // Striped darkens the rows at even indexes, so health, hit, crit chance and physical get
        // the band and the four between them do not.
        return Column(powerLine).With(Striped(lines.Select(line => line.Root))).Gap(0).Named("Stats").Owner.Add(new UnitParametersUI
        {
            classVisual = Visuals.Classes,
            colorDeltaUp = Palette.Good,
            colorDeltaDown = Palette.Danger,
            unitPower = power,
            unitHP = hp.Value,
            unitHPPremium = hp.Premium,
            unitHPAltDelta = hp.Delta,
            unitDMG = damage.Value,
            unitDMGPremium = damage.Premium,
            unitDMGAltDelta = damage.Delta,
            unitHIT = hit.Value,
            unitHITPremium = hit.Premium,
            unitHITAltDelta = hit.Delta,
            unitDDG = dodge.Value,
            unitDDGPremium = dodge.Premium,
            unitDDGAltDelta = dodge.Delta,
            unitCritChance = critChance.Value,
            unitCritChancePremium = critChance.Premium,
            unitCritChanceAltDelta = critChance.Delta,
            unitCritMultiplier = critDamage.Value,
            unitCritMultiplierPremium = critDamage.Premium,
            unitCritMultiplierAltDelta = critDamage.Delta,
            unitPRes = physical.Value,
            unitPResPremium = physical.Premium,
            unitPResAltDelta = physical.Delta,
            unitERes = energy.Value,
            unitEResPremium = energy.Premium,
            unitEResAltDelta = energy.Delta,
        });
    }

    /// <summary>Lays a dark band behind every other row of a table.</summary>
    public static Component[] Striped(IEnumerable<Component> rows) =>
    [
        .. rows.Select((row, index) => index % 2 == 0
            ? row.Owner.Add(new Panel { Color = Palette.Well.WithAlpha(0.55f), BlocksPointer = false })
            : row),
    ];

    /// <summary>
    /// One stat row, from left to right: icon, name, change marker, value and item bonus.
    /// </summary>
    private sealed class Line
    {
        public readonly Label Value = Kit.Strong().Font(TypeSize.Body).Justify(Align.End);
        public readonly Label Premium = Kit.Strong().Font(TypeSize.Detail).Tint(Palette.Good).Named("Premium");
        public readonly SceneObject Delta;
        public readonly UiRect Root;

        public Line(string key, Sprite icon)
        {
            // The order up arrow, down arrow, label is what SetParameterAltDelta expects of the
            // children. The marker stays hidden until a change is set.
            var delta = Row(Kit.Icon(Icons.ArrowUp, 14), Kit.Icon(Icons.ArrowDown, 14), Kit.Strong().Font(TypeSize.Detail)).Gap(2).Hidden();
            var name = Kit.Text(key).Font(TypeSize.Detail).Tint(Palette.Muted).Flex();
            Delta = delta.Owner;
            // The bonus has a fixed width because its text is empty when items add nothing;
            // without it the value would shift sideways from row to row.
            Root = Row(Kit.Glyph(icon, 20), name, delta, Value, Premium.Width(50)).Gap(7).Height(32).Pad(8, 0, 2, 0).Named(key);
        }
    }
}
