/*
 * Marks an AdditionalEffect as Self or Target; left unset, it is Self.
 */
namespace Varnholt;

public enum TargetType
{
    Self,
    Target,
}
