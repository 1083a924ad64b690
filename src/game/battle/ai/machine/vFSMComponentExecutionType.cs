/*
 * Names the moments when a state's actions run, combinable as flags.
 */
namespace Varnholt;

[Flags]
public enum vFSMComponentExecutionType
{
    OnStateUpdate = 1,
    OnStateEnter = 2,
    OnStateExit = 4,
}
