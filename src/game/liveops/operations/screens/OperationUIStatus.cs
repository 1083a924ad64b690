namespace Varnholt;

/// <summary>One entry of the saved order of the plates. The field names are the keys of the save.</summary>
public struct OperationUIStatus
{
    public string operationId;
    public OperationsManager.OpState operationState;
}
