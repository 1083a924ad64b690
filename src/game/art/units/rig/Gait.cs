/*
 * Picks a unit's motions and limb bends; Walk, being zero, is the default.
 */
namespace Varnholt;

internal enum Gait
{
    Walk,
    Scuttle,
    Hover,
    Fixed,
}
