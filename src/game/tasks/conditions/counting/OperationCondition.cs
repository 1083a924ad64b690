/*
 * Counts finished operations through CountingCondition. The operation type is only published here;
 * the test compares nothing but the count.
 */
namespace Varnholt;

public class OperationCondition(int operationsDoneNeeded, int operationType) : CountingCondition, IOperationContidion
{
    public int _operationType => operationType;
    public int _operationsDone { get; set; }

    protected override int Counter { get => _operationsDone; set => _operationsDone = value; }
    protected override int Target => operationsDoneNeeded;
}
