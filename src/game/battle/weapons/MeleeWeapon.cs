/*
 * Adds nothing to UnitWeapon; MeleeManager.Hit drives it through Land and onUse.
 */
namespace Varnholt;

public class MeleeWeapon : UnitWeapon;
