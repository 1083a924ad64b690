/*
 * Sorts abilities into two kinds; a field left unset holds Positive.
 */
namespace Varnholt;

public enum AbilityCategory
{
    Positive,
    Negative,
}
