namespace Varnholt;

public static class TaskOperationsHandler
{
    private const int AnyType = -1;
    private const int UnknownOperation = -1;

    /// <summary>Does not save: the count reaches the disk with the check that follows the operation's reward.</summary>
    public static void SetOperationDoneInTasks(List<VarnholtTask> taskList, int operationType)
    {
        if (operationType == UnknownOperation)
        {
            return;
        }

        foreach (var condition in TaskHooks.Counting<IOperationContidion>(taskList))
        {
            if (condition._operationType == AnyType || condition._operationType == operationType)
            {
                condition._operationsDone = PlayerData.Plus(condition._operationsDone, 1);
            }
        }
    }
}
