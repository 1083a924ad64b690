/*
 * Ties a writable count of encounters to one type and target.
 */
namespace Varnholt;

public interface ISpaceActivityCondition
{
    int encounterType { get; set; }
    int encountersToComplete { get; set; }
    int encountersCompleted { get; set; }
}
