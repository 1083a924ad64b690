namespace Varnholt;

/// <summary>An operation type of -1 stands for any category.</summary>
public interface IOperationContidion
{
    int _operationType { get; }
    int _operationsDone { get; set; }
}
