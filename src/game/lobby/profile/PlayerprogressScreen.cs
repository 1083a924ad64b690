/*
 * Fills the profile's row of best heroes on each activation. All cells are hidden first, then the
 * unlocked units are ranked by freshly computed power and written into the cells from the
 * strongest down.
 */
namespace Varnholt;

/// <summary>The player's profile: the strongest heroes first.</summary>
public class PlayerprogressScreen : SwitchableScreen
{
    public required List<BestHeroView> bestheroes;

    /// <summary>Orders units by rising <see cref="AccountUnitData.power"/>.</summary>
    public static int ComparePower(AccountUnitData? a, AccountUnitData? b) =>
        a is null || b is null ? throw new ArgumentException("AuData cannot be null") : a.power - b.power;

    public override void OnActivated()
    {
        base.OnActivated();
        SetBestHeroes();
    }

    public void SetBestHeroes()
    {
        ResetBest();
        var owned = PlayerData.GetUnlockedUnits();
        // Must run before the sort, because ComparePower reads the stored power field.
        owned.ForEach(unit => unit.power = unit.PowerAt(unit.level));
        // Zip ends with the shorter side: three heroes in five cells leave the last two hidden by
        // ResetBest.
        foreach (var (cell, unit) in bestheroes.Zip(owned.OrderDescending(Comparer<AccountUnitData>.Create(ComparePower))))
        {
            cell.unitObject.SetActive(true);
            cell.unitSlot.InitUnitData(unit);
            cell.unitPower.Text = $"{unit.power}";
        }
    }

    public void ResetBest() => bestheroes.ForEach(cell => cell.unitObject.SetActive(false));
}
