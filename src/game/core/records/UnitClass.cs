/*
 * Lists the unit classes; renaming a member also changes its unit_class_ translation key.
 */
namespace Varnholt;

public enum UnitClass
{
    [Name("none")]
    None,

    [Name("support")]
    Support,

    [Name("defender")]
    Defender,

    [Name("heavy")]
    Heavy,

    [Name("shooter")]
    Shooter,

    [Name("fighter")]
    Fighter,
}
