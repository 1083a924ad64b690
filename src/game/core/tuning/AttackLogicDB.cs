namespace Varnholt;

/// <summary>The dodge curve, the resistance curve and which hits can be critical.</summary>
public class AttackLogicDB : TuningTable<AttackLogicDB>
{
    // The target's dodge over the attacker's accuracy, in percent.
    public static int dodgeHitMin = 33;
    public static int dodgeHitNorm = 100;
    public static int dodgeHitMax = 300;

    // The dodge chance at those three ratios, in percent.
    public static int dodgeChanceMin = 3;
    public static int dodgeChanceNorm = 13;
    public static int dodgeChanceMax = 30;

    // Steepness below and above the normal ratio, in hundredths.
    public static int dodgeHitCrvLssr = 230;
    public static int dodgeHitCrvGrtr = 390;

    public static bool skillCrit;
    public static bool abilityCrit;

    // Scale in percent, base in hundred-thousandths, exponent factor in percent.
    public static int resistA = 5;
    public static int resistB = 99935;
    public static int resistC = 166;

    public override string GetTableName() => "attack_logic";

    public override string GetFileName() => "AttackLogic";

    public override void LoadFromValuesMap(Dictionary<string, Dictionary<string, string>> rows)
    {
        Read(rows["dodge_hit_min"], ref dodgeHitMin);
        Read(rows["dodge_hit_norm"], ref dodgeHitNorm);
        Read(rows["dodge_hit_max"], ref dodgeHitMax);
        Read(rows["dodge_chance_min"], ref dodgeChanceMin);
        Read(rows["dodge_chance_norm"], ref dodgeChanceNorm);
        Read(rows["dodge_chance_max"], ref dodgeChanceMax);
        Read(rows["dodge_hit_crv_lssr"], ref dodgeHitCrvLssr);
        Read(rows["dodge_hit_crv_grtr"], ref dodgeHitCrvGrtr);
        Read(rows["skill_crit"], ref skillCrit);
        Read(rows["ability_crit"], ref abilityCrit);
        Read(rows["resist_a"], ref resistA);
        Read(rows["resist_b"], ref resistB);
        Read(rows["resist_c"], ref resistC);
    }
}
