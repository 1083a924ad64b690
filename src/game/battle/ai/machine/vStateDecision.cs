/*
 * Base for yes-or-no questions that transitions compare with an expected answer.
 */
namespace Varnholt;

public abstract class vStateDecision : FSMStep
{
    public abstract bool Decide(FSMController fsmBehaviour);
}
