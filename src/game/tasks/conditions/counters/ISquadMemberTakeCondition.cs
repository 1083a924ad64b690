/*
 * Ties a writable counter of takings to one hero's id.
 */
namespace Varnholt;

public interface ISquadMemberTakeCondition
{
    int takingCounter { get; set; }
    int unitId { get; set; }
}
